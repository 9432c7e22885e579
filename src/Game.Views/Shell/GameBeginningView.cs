/*
 * Shows or hides the intro object and passes begin actions to a button that must be set before the
 * view wakes.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>The first story's intro; its begin button runs every action given to it.</summary>
internal sealed class GameBeginningView : Component, IGameBeginningView
{
    public Button? BeginButton { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetBeginGameAction(Action action) => BeginButton!.OnClick.AddListener(action);

    /// <summary>
    /// SetBeginGameAction uses the button without a check of its own and relies on this one, which
    /// names the object at fault.
    /// </summary>
    protected override void Awake()
    {
        if (BeginButton == null)
        {
            throw new ArgumentNullException(nameof(BeginButton), "The intro '" + Name + "' has no begin button");
        }
    }
}
