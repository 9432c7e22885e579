/*
 * Turns clicks on the language selector's buttons into a step forwards or backwards through the
 * languages. The base class binds the buttons, and Action picks the direction from the clicked
 * button's IsNext.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class ChangeLanguageButtonPresenter : ButtonPresenterBase<IChangeLanguageButton>
{
    private readonly IChangeLanguageSystem _changeLanguageSystem;

    public ChangeLanguageButtonPresenter(IChangeLanguageButton[] buttons, IChangeLanguageSystem changeLanguageSystem, IMzLogger logger)
        : base(buttons, logger)
    {
        // Set after the base constructor has already bound the clicks; Action reads the field only
        // when a click arrives.
        _changeLanguageSystem = changeLanguageSystem;
    }

    protected override void Action(IChangeLanguageButton button)
    {
        if (button.IsNext)
        {
            _changeLanguageSystem.ChooseNextLanguage();
        }
        else
        {
            _changeLanguageSystem.ChoosePrevLanguage();
        }
    }
}
