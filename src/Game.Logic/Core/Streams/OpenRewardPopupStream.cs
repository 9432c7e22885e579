/*
 * Passes the popup's open or closed state on without storing it.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class OpenRewardPopupStream : GameStream<bool>, IOpenRewardPopupStream
{
}
