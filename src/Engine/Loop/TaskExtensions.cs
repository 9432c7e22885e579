using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Loop;

/// <summary>Runs tasks to completion without awaiting them, so that their failure still reaches the log.</summary>
public static class TaskExtensions
{
    private const string DefaultTag = "Task";

    /// <summary>
    /// Lets <paramref name="task"/> run unawaited. A failure is logged as an error with its exception, on the
    /// context the call was made on (the loop, when called from loop code); a cancellation is not a failure and is
    /// not logged.
    /// </summary>
    public static void Forget(this Task task, ILogger logger, string tag = DefaultTag)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(logger);
        if (task.IsCompletedSuccessfully)
        {
            return;
        }

        ObserveAsync(task, logger, tag);
    }

    // async void is deliberate: nobody awaits the observer, and every exception is caught inside it.
    private static async void ObserveAsync(Task task, ILogger logger, string tag)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            logger.Error(tag, "An unawaited task failed", exception);
        }
    }
}
