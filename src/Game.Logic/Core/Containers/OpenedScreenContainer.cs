/*
 * Keeps the shown screen as an observable value.
 */
using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class OpenedScreenContainer : IOpenedScreenContainer, IDisposable
{
    private readonly ReactiveProperty<IScreenEntity?> _currentScreen = new(null);

    public ReadOnlyReactiveProperty<IScreenEntity?> CurrentScreen => _currentScreen;

    /// <summary>
    /// A plain property: changing it notifies nobody, and SetCurrentScreen does not reset it, so
    /// the caller keeps the two in step.
    /// </summary>
    public string? CurrentScreenStateId { get; set; }

    public void SetCurrentScreen(IScreenEntity? screen) => _currentScreen.Value = screen;

    public void Dispose() => _currentScreen.Dispose();
}
