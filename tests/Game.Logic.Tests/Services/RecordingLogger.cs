/*
 * Keeps log messages in memory by level and in call order, with an error's exception beside its
 * text, so tests can assert on them.
 */
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class RecordingLogger : IGameLogger
{
    public List<string> Infos { get; } = new();

    public List<string> Warnings { get; } = new();

    public List<(string Message, Exception? Exception)> Errors { get; } = new();

    public void Info(string message) => Infos.Add(message);

    public void Warning(string message) => Warnings.Add(message);

    public void Error(string message, Exception? exception = null) => Errors.Add((message, exception));
}
