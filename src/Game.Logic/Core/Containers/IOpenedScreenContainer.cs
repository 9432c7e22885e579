using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The screen being shown and the id of its current picture state. A new subscriber to
/// <see cref="CurrentScreen"/> gets the current screen at once (null before the first); setting the same screen again
/// publishes nothing.</summary>
public interface IOpenedScreenContainer
{
    ReadOnlyReactiveProperty<IScreenEntity?> CurrentScreen { get; }

    string? CurrentScreenStateId { get; set; }

    /// <summary>Only the open-screen system calls this.</summary>
    void SetCurrentScreen(IScreenEntity? screen);
}
