using System.Collections;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>
/// MonoGame keeps two pieces of process-wide state that assume one game per process. It deletes a closed window's GL
/// context later, in the next game loop, when that window's display connection is gone (the second window crashes in
/// the GL driver); and it takes the thread of the first game as the only one allowed to touch the device, while
/// xunit may run the next test on another thread. A test that opens a window in process resets both first.
/// </summary>
internal static class MonoGameProcessState
{
    public static void PrepareForNewWindow()
    {
        var pending = (IList)StaticField(typeof(GraphicsDevice), "_disposeContexts").GetValue(null)!;
        var gate = typeof(GraphicsDevice).GetField("_disposeContextsLock", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null);
        lock (gate ?? pending)
        {
            // The process ends soon after the tests, which frees the forgotten contexts with it.
            pending.Clear();
        }

        var threading = typeof(Microsoft.Xna.Framework.Game).Assembly.GetType("Microsoft.Xna.Framework.Threading")
            ?? throw new TypeLoadException("Microsoft.Xna.Framework.Threading");
        StaticField(threading, "_mainThreadId").SetValue(null, Environment.CurrentManagedThreadId);
    }

    private static FieldInfo StaticField(Type type, string name) =>
        type.GetField(name, BindingFlags.NonPublic | BindingFlags.Static) ?? throw new MissingFieldException(type.Name, name);
}
