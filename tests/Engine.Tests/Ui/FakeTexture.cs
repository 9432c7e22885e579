/*
 * Carries only the dimensions it is given, with no pixels to release.
 */
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Tests.Ui;

internal sealed class FakeTexture(int width, int height) : ITexture
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Dispose()
    {
    }
}
