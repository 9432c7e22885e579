/*
 * Sends its character to the stored handler when its button is clicked.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A letter key of the secret-word panel; it types <see cref="Char"/>.</summary>
internal sealed class AnnaComputerPasswordButton : Component, IAnnaComputerPasswordButton
{
    private Action<string>? _onClick;

    public string Char { get; set; } = string.Empty;

    public void SetOnClick(Action<string> onClick) => _onClick = onClick;

    /// <summary>
    /// Attached once; handler and character are read on click, so SetOnClick replaces the earlier
    /// handler.
    /// </summary>
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => _onClick?.Invoke(Char));
}
