/*
 * Relays the index of a centred card to one callback: SetOnSelect stores it, and HandleCentred
 * logs the index before invoking it. An index that arrives while no callback is set is logged and
 * then dropped.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class StoriesScrollCallbackView : Component, IStoriesScrollCallbackView
{
    private readonly IMzLogger _logger;
    private Action<int>? _onSelect;

    public StoriesScrollCallbackView(IMzLogger logger)
    {
        _logger = logger;
    }

    public void SetOnSelect(Action<int> onSelect) => _onSelect = onSelect;

    /// <summary>Called by the list's snap when a card has been centred.</summary>
    public void HandleCentred(int centredIndex)
    {
        _logger.Info("[Launcher] HandleCentred: " + centredIndex);
        _onSelect?.Invoke(centredIndex);
    }
}
