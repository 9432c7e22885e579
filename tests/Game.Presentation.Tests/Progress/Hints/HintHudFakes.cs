/*
 * Fakes for the hint HUD that record what presenters write and let a test play the user's part by
 * clicking or closing. QueuedHints links them: a button press reaches its Show, which puts the
 * next queued hint into the shared OpenedHintContainer, where the presenters pick it up.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Progress.Hints;

/// <summary>A hint system that opens the queued hints in turn, free, as the real one does once paid.</summary>
internal sealed class QueuedHints(OpenedHintContainer opened) : IHintSystem, IHintService
{
    public Queue<IHintEntity> Next { get; } = new();

    public List<string> Presses { get; } = [];

    public string UsedText { get; set; } = string.Empty;

    public void Show(bool photo)
    {
        // The press is recorded even when the queue is empty, so Presses counts requests, not
        // hints shown. With an empty queue the opened hint stays as it was.
        Presses.Add(photo ? "photo" : "text");
        if (Next.TryDequeue(out var hint))
        {
            // Clearing first turns a repeat of the same hint into a change from null to that hint,
            // so observers of changes can react to it again.
            opened.SetHint(null);
            opened.SetHint(hint);
        }
    }

    public void Close() => opened.SetHint(null);

    /// <summary>
    /// Peeks without removing and ignores the photo flag; an empty queue gives null.
    /// </summary>
    public IHintEntity? GetNextHint(bool photo) => Next.FirstOrDefault();

    public string GetUsedHintsList() => UsedText;

    public string GetLocalizedHint(IHintEntity? hint) => "text of " + hint?.Id;
}

internal sealed class FakeHintButton(bool photo = false) : IShowHintButton
{
    private Action? _onClick;

    public bool Photo => photo;

    public void AddClickListener(Action onClick) => _onClick += onClick;

    public void Click() => _onClick?.Invoke();
}

internal sealed class FakeHintPanel : IHintView
{
    public bool Active { get; private set; }

    public string Text { get; private set; } = string.Empty;

    public void SetActive(bool status) => Active = status;

    public void SetText(string text) => Text = text;
}

/// <summary>
/// Plays both the popup's view and the presenter that opens it, so text and open state can be read
/// from one object.
/// </summary>
internal sealed class FakeHintPopup : IHintPopupView, IPopupPresenter
{
    private Action? _onHidden;

    public string Text { get; private set; } = string.Empty;

    public PopupType Shown { get; private set; }

    public void SetText(string text) => Text = text;

    public void SetOnHidden(Action onHidden) => _onHidden += onHidden;

    public void OpenPopup(PopupType type) => Shown = type;

    public void ClosePopup()
    {
        // The state is reset before the callbacks run, so they already see the popup as closed.
        // They run on each call, even if nothing was open.
        Shown = PopupType.None;
        _onHidden?.Invoke();
    }
}

internal sealed class FakePointer : IPrimaryPointerSource
{
    public bool PressedThisFrame { get; set; }

    public bool ReleasedThisFrame { get; set; }
}

internal sealed class FakeActivated : IHintLightView, IHintEnabledView, IHintListView, IAvailableHintView, IOpenHintListButton, ICloseHintListButton
{
    public bool Active { get; private set; }

    public string Text { get; private set; } = string.Empty;

    public int Amount { get; private set; } = -1;

    /// <summary>
    /// Both setters below write here and replace the earlier action, unlike FakeHintButton, which
    /// collects its listeners.
    /// </summary>
    public Action? Click { get; private set; }

    public void SetActive(bool status) => Active = status;

    public void SetText(string text) => Text = text;

    public void SetAvailableAmount(int amount) => Amount = amount;

    public void SetOnClick(Action action) => Click = action;

    public void SetOnClickAction(Action action) => Click = action;
}
