using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Takes the main-menu parts meant to be hidden for Chinese players. The language is kept away from
/// Chinese, so no player meets that case: every part keeps the state the scene gave it.</summary>
internal sealed class ChineseDisablePresenter
{
    public ChineseDisablePresenter(IChineseDisableView[] views)
    {
        ArgumentNullException.ThrowIfNull(views);
    }
}
