/*
 * Passes its clue id to one stored callback whenever the component is enabled; an enable before
 * SetOnActive has run reports nothing and is not replayed.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Reports <see cref="ClueId"/> each time its object becomes active.</summary>
internal sealed class FindClueOnOpenView : Component, IFindClueOnOpenView
{
    private Action<string>? _onOpen;

    public string ClueId { get; set; } = string.Empty;

    public void SetOnActive(Action<string> onOpen) => _onOpen = onOpen;

    protected override void OnEnable() => _onOpen?.Invoke(ClueId);
}
