/*
 * Passes the double-reward result to current subscribers through GameStream, storing nothing.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class InvokeDoubleRewardStream : GameStream<bool>, IInvokeDoubleRewardStream
{
}
