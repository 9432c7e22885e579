using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Shell;

/// <summary>The story scene's main menu itself, among the views shown with menu 1.</summary>
internal sealed class MainMenuView : SceneObjectHolderBase, IMainMenuView
{
    public int MenuId => 1;
}
