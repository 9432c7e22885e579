/*
 * Implements the game's logger with empty methods, so log calls during a benchmark write nothing.
 */
using MZ.Corvane.Logic.Core.Interfaces;

namespace Pellorium.Benchmarks;

internal sealed class SilentLogger : IGameLogger
{
    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message, Exception? exception = null)
    {
    }
}
