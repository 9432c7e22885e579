using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Binds one click action to many button holders.</summary>
public static class ButtonEnumerableSubscribeExtension
{
    /// <summary>Each click calls <paramref name="onClick"/> with the holder clicked. A holder without its button is
    /// logged and skipped, so one faulty view does not leave the buttons after it dead.</summary>
    public static void Subscribe<T>(this IEnumerable<T> buttons, Action<T> onClick, IMzLogger logger)
        where T : IButtonHolder
    {
        ArgumentNullException.ThrowIfNull(buttons);
        ArgumentNullException.ThrowIfNull(onClick);
        ArgumentNullException.ThrowIfNull(logger);
        foreach (var button in buttons)
        {
            try
            {
                button.AddClickListener(() => onClick(button));
            }
            catch (InvalidOperationException exception)
            {
                logger.Error(exception.Message, exception);
            }
        }
    }
}
