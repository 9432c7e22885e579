using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Shell;

/// <summary>The screens menu itself (the exploration view), among the views shown with menu 2.</summary>
internal sealed class ScreensMenuView : SceneObjectHolderBase, IScreensMenuView
{
    public int MenuId => 2;
}
