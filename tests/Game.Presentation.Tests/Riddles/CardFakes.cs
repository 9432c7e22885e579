/*
 * Provides view fakes for the card and picture comparison riddles. Presenters write state into
 * them and register actions; tests call Tap to run those actions and then read the state back. Tap
 * respects the state the presenter set, so a blocked control stays silent as it would for a
 * player.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

internal sealed class FakeCard : IMemoryElementView
{
    private Action? _open;

    public object? Face { get; private set; }

    public bool Opened { get; private set; }

    public bool Gone { get; private set; }

    public void SetClueSprite(object? clueSprite) => Face = clueSprite;

    public void SetOpenAction(Action openAction) => _open = openAction;

    public void SetActive(bool status) => Opened = status;

    /// <summary>
    /// Sets just a flag, so a test can still read the card afterwards while Tap ignores it.
    /// </summary>
    public void Destroy() => Gone = true;

    /// <summary>A tap, as the real card takes it: nothing while it shows its face.</summary>
    public void Tap()
    {
        if (!Opened && !Gone)
        {
            _open?.Invoke();
        }
    }
}

/// <summary>Every clue's picture is its id.</summary>
internal sealed class IdSprites : IClueSpriteCacheRepository<string>
{
    /// <summary>
    /// Ignores the held amount, so a card's Face can be compared directly with a clue id.
    /// </summary>
    public string? Get(IClueEntity clue, int heldAmount) => clue.Id;
}

internal sealed class FakeDiffButton : ICompareImageButtonView
{
    private readonly List<Action> _listeners = [];

    public FakeDiffButton(int index)
    {
        Index = index;
    }

    public int Index { get; }

    public bool HasButton { get; init; } = true;

    public bool Interactable { get; private set; } = true;

    public void AddClickListener(Action onClick) => _listeners.Add(onClick);

    public void SetInteractable(bool status) => Interactable = status;

    public void Tap()
    {
        // Checked once before the loop, so the remaining listeners still run when the first one
        // disables the button.
        if (Interactable)
        {
            // Iterates over a copy, so a listener may register another one without breaking the
            // loop.
            foreach (var listener in _listeners.ToArray())
            {
                listener();
            }
        }
    }
}

internal sealed class FakeDiffLabels : ICompareImageContainerView
{
    public string Title { get; private set; } = string.Empty;

    public string Progress { get; private set; } = string.Empty;

    public void SetTitleText(string title) => Title = title;

    public void SetProgressText(string progress) => Progress = progress;
}
