using System.Numerics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Input;

/// <summary>
/// One headless scene with its event system, stepped frame by frame like the loop: input, updates, deferred
/// destroys. Boxes are laid out in world coordinates (origin bottom-left, y up); <see cref="Screen"/> turns a world
/// point into the window's y-down pixels.
/// </summary>
public sealed class InputTestHost : IDisposable
{
    public const float ScreenHeight = 600f;

    public InputTestHost()
    {
        Scene = new Scene("InputTest", Logger);
        Events = new EventSystem(Logger);
    }

    public MemoryLogger Logger { get; } = new();

    public Scene Scene { get; }

    public EventSystem Events { get; }

    public InputFrame Frame { get; } = new();

    public EventLog Log { get; } = new();

    public static Vector2 Screen(float worldX, float worldY) => new(worldX, ScreenHeight - worldY);

    /// <summary>An object whose bottom-left corner sits at (x, y) of its parent's bottom-left corner.</summary>
    public GameObject Box(string name, GameObject? parent, float x, float y, float width, float height, bool hitBox = true)
    {
        var box = new GameObject(name);
        var rect = box.RectTransform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        if (parent == null)
        {
            Scene.AddRoot(box);
        }
        else
        {
            box.SetParent(parent);
        }

        if (hitBox)
        {
            box.AddComponent<HitBox>();
        }

        return box;
    }

    public T Add<T>(GameObject target) where T : RecorderBase, new()
    {
        var recorder = target.AddComponent<T>();
        recorder.Log = Log;
        return recorder;
    }

    public void Step()
    {
        Events.Process(Frame, Scene, ScreenHeight);
        Scene.RunUpdates();
        Frame.ClearEvents();
        Scene.FlushDestroys();
    }

    /// <summary>Applies and steps every frame of <paramref name="script"/>, then <paramref name="extraFrames"/> idle ones.</summary>
    public void Run(InputScript script, int extraFrames = 0)
    {
        while (script.Apply(Frame))
        {
            Step();
        }

        for (var i = 0; i < extraFrames; i++)
        {
            Step();
        }
    }

    public void Dispose()
    {
        Events.Dispose();
        Scene.DestroyAll();
    }
}
