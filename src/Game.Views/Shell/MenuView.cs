using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Shell;

/// <summary>A full-screen menu of the number set in the scene (1 main menu, 2 screens, 3 clues, 4 suspects, 5
/// stories).</summary>
internal sealed class MenuView : SceneObjectHolderBase, IMenuView
{
    public int MenuId { get; set; }
}
