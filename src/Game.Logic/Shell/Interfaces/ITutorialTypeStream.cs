using MZ.Corvane.Data.Definitions;
using MZ.Streams;

namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The tutorial's decisions; subscribers hear only later values.</summary>
public interface ITutorialTypeStream : IStream<TutorialAnchorType>
{
}
