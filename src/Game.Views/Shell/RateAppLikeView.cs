/*
 * Gives the shared yes-or-no rating pane its own interface type.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Views.Shell;

internal sealed class RateAppLikeView : RateAppPaneBase, IRateAppLikeView
{
}
