using R3;

namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>Awaits update frames of a provider; the continuation runs inside the frame, on the loop's thread.</summary>
internal sealed class FrameWaiter : IFrameRunnerWorkItem
{
    private readonly TaskCompletionSource _completion = new();
    private int _framesLeft;

    private FrameWaiter(int frames) => _framesLeft = frames;

    public static Task Wait(FrameProvider frameProvider, int frames)
    {
        var waiter = new FrameWaiter(frames);
        frameProvider.Register(waiter);
        return waiter._completion.Task;
    }

    public bool MoveNext(long frameCount)
    {
        if (--_framesLeft > 0)
        {
            return true;
        }

        _completion.TrySetResult();
        return false;
    }
}
