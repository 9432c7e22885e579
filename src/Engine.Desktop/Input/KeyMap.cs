/*
 * Holds one table of key pairs that MonoGameInputMapper walks by index, polling the window key and
 * reporting a change under the engine key in the same row.
 */
using Pellorium.Engine.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Pellorium.Engine.Desktop.Input;

/// <summary>The window keys the engine reacts to, paired with the engine's names for them.</summary>
public static class KeyMap
{
    /// <summary>
    /// A new row is enough to make a key report edges; Shift and Control are absent because the
    /// mapper reads them as modifiers.
    /// </summary>
    private static readonly (XnaKeys Window, Key Engine)[] Pairs =
    [
        (XnaKeys.Escape, Key.Escape), (XnaKeys.Enter, Key.Enter), (XnaKeys.Tab, Key.Tab),
        (XnaKeys.Back, Key.Backspace), (XnaKeys.Delete, Key.Delete),
        (XnaKeys.Left, Key.Left), (XnaKeys.Right, Key.Right), (XnaKeys.Up, Key.Up), (XnaKeys.Down, Key.Down),
        (XnaKeys.Home, Key.Home), (XnaKeys.End, Key.End), (XnaKeys.PageUp, Key.PageUp), (XnaKeys.PageDown, Key.PageDown),
        (XnaKeys.Space, Key.Space),
        (XnaKeys.F1, Key.F1), (XnaKeys.F2, Key.F2), (XnaKeys.F3, Key.F3), (XnaKeys.F4, Key.F4),
        (XnaKeys.F5, Key.F5), (XnaKeys.F6, Key.F6), (XnaKeys.F7, Key.F7), (XnaKeys.F8, Key.F8),
        (XnaKeys.F9, Key.F9), (XnaKeys.F10, Key.F10), (XnaKeys.F11, Key.F11), (XnaKeys.F12, Key.F12),
        (XnaKeys.A, Key.A), (XnaKeys.C, Key.C), (XnaKeys.V, Key.V), (XnaKeys.X, Key.X), (XnaKeys.Z, Key.Z),
    ];

    /// <summary>
    /// Sizes the mapper's array of held keys, one slot per row.
    /// </summary>
    public static int Count => Pairs.Length;

    public static XnaKeys WindowKey(int index) => Pairs[index].Window;

    /// <summary>
    /// Takes the same index as WindowKey: 3 gives Back there and Backspace here.
    /// </summary>
    public static Key EngineKey(int index) => Pairs[index].Engine;
}
