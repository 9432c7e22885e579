using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Shell;

/// <summary>The riddle layouts' way back to the main menu, shown and hidden as its object.</summary>
internal sealed class RiddleMainMenuButtonView : SceneObjectHolderBase, IRiddleMainMenuButtonView
{
}
