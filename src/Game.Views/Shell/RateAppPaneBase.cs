using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>A pane of the rating dialog: a question with a yes and a no button.</summary>
internal abstract class RateAppPaneBase : Component
{
    public Button? YesButton { get; set; }

    public Button? NoButton { get; set; }

    public void SetYesAction(Action action) => YesButton?.OnClick.AddListener(action);

    public void SetNoAction(Action action) => NoButton?.OnClick.AddListener(action);

    public void SetActive(bool status) => GameObject.SetActive(status);
}
