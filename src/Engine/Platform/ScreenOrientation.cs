/*
 * Holds the two results ScreenInfo.Orientation picks between by comparing height with width.
 */
namespace Pellorium.Engine.Platform;

public enum ScreenOrientation
{
    Landscape = 0,
    Portrait = 1,
}
