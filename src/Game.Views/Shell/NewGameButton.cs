/*
 * Gives the inherited ButtonHolder behaviour its own interface type, adding nothing else.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Shell;

internal sealed class NewGameButton : ButtonHolder, INewGameButton
{
}
