using Pellorium.Engine.Input;

namespace Pellorium.Engine.Loop;

/// <summary>Takes the frame's raw input in the loop's <see cref="FramePhase.Input"/> phase, before that phase's
/// other callbacks; the input is handed along by <see cref="EngineLoop.Frame(float, InputFrame?)"/>.</summary>
public interface IInputCallback
{
    /// <summary><paramref name="input"/> is what the frame was started with; null when it was started without any.</summary>
    void OnInput(InputFrame? input);
}
