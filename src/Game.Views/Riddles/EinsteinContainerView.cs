using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The portraits a chair cycles through, by their number in the answer.</summary>
internal sealed class EinsteinContainerView : Component, IEinsteinContainerView
{
    public List<string> ManSpriteList { get; set; } = [];

    public IReadOnlyList<string> ManSprites => ManSpriteList;
}
