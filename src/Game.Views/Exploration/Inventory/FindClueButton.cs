/*
 * Passes clicks on its object's Button to the stored action together with ClueId, both read at
 * click time; without a Button or an action a click does nothing.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>A button on the same object that finds <see cref="ClueId"/>.</summary>
internal sealed class FindClueButton : Component, IFindClueButton
{
    private Action<string>? _onClick;

    public string ClueId { get; set; } = string.Empty;

    public void SetOnClickAction(Action<string>? action) => _onClick = action;

    protected override void Awake() => GameObject.GetComponent<Button>()?.OnClick.AddListener(() => _onClick?.Invoke(ClueId));
}
