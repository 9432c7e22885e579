using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Shows or hides one object of a layout; a missing object is ignored, so a layout without that screen still
/// opens.</summary>
internal sealed class ObjectActivatedView : IActivatedView
{
    private readonly Func<GameObject?> _target;

    public ObjectActivatedView(Func<GameObject?> target) => _target = target;

    public void SetActive(bool status) => _target()?.SetActive(status);
}
