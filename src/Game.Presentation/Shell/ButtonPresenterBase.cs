using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>A presenter whose <see cref="Action"/> receives every click of every bound view of
/// <typeparamref name="T"/>.</summary>
public abstract class ButtonPresenterBase<T>
    where T : IButtonHolder
{
    protected ButtonPresenterBase(IEnumerable<T> buttons, IMzLogger logger)
    {
        buttons.Subscribe(Action, logger);
    }

    protected virtual void Action(T button)
    {
    }
}
