using Pellorium.Engine.Platform.Window;
using Pellorium.Engine.Storage;

namespace Pellorium.Startup;

/// <summary>The window's size, position and full-screen state as the settings keep them between runs.</summary>
public static class WindowSettings
{
    public const string WidthKey = "Window.Width";
    public const string HeightKey = "Window.Height";
    public const string XKey = "Window.X";
    public const string YKey = "Window.Y";
    public const string FullScreenKey = "Window.FullScreen";

    /// <summary>The remembered placement, or null when none was stored or the stored size is not a size.</summary>
    public static WindowPlacement? Read(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var width = store.GetInt(WidthKey);
        var height = store.GetInt(HeightKey);
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        int? x = store.HasKey(XKey) ? store.GetInt(XKey) : null;
        int? y = store.HasKey(YKey) ? store.GetInt(YKey) : null;
        return new WindowPlacement(width, height, x, y, store.GetInt(FullScreenKey) == 1);
    }

    /// <summary>Stores <paramref name="placement"/>; the caller saves the store.</summary>
    public static void Write(IKeyValueStore store, WindowPlacement placement)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(WidthKey, placement.Width);
        store.SetInt(HeightKey, placement.Height);
        if (placement.X is { } x && placement.Y is { } y)
        {
            store.SetInt(XKey, x);
            store.SetInt(YKey, y);
        }
        else
        {
            store.DeleteKey(XKey);
            store.DeleteKey(YKey);
        }

        store.SetInt(FullScreenKey, placement.FullScreen ? 1 : 0);
    }
}
