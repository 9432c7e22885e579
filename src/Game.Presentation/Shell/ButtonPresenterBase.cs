using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>A presenter whose <see cref="Action"/> receives every click of every bound view of
/// <typeparamref name="T"/>.</summary>
public abstract class ButtonPresenterBase<T>
    where T : IButtonHolder
{
    protected ButtonPresenterBase(IEnumerable<T> buttons, IGameLogger logger)
    {
        buttons.Subscribe(Action, logger);
    }

    protected virtual void Action(T button)
    {
    }
}
