using Pellorium.Engine.Input;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>
/// What the desktop window drives. Each window tick calls <see cref="Frame"/> once with the input gathered since the
/// previous tick, then <see cref="Draw"/> once; <see cref="Initialize"/> runs first, after the graphics device exists,
/// and <see cref="Exit"/> runs last, once, on the loop thread, before the device goes away.
/// </summary>
public interface IDesktopApp
{
    void Initialize(DesktopServices services);

    /// <summary>Advances the app by <paramref name="dt"/> seconds. The window clears the input's events afterwards.</summary>
    void Frame(float dt, InputFrame input);

    /// <summary>Emits this frame's drawing; the screen has already been cleared to <see cref="DesktopServices.ClearColor"/>.</summary>
    void Draw(IRenderer renderer);

    void Exit();
}
