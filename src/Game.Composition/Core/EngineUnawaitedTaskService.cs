/*
 * Lets the shell start a task without awaiting it, handing it to the engine's Forget with a logger
 * and the "Shell" tag.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineUnawaitedTaskService : IUnawaitedTaskService
{
    private const string Tag = "Shell";

    private readonly ILogger _logger;

    public EngineUnawaitedTaskService(ILogger logger)
    {
        _logger = logger;
    }

    public void Run(Task task) => task.Forget(_logger, Tag);
}
