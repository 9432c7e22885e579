/*
 * Carries tutorial pointer values, with all behaviour inherited from the base stream.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

public sealed class TutorialTypeStream : GameStream<TutorialAnchorType>, ITutorialTypeStream
{
}
