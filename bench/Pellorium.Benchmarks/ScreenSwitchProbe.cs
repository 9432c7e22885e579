using Pellorium.Engine.Hosting;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace Pellorium.Benchmarks;

/// <summary>Steps a story scene after a tap until its screen picture shows another texture: the first frame of the
/// next screen. The picture's fade is switched off, so the frames counted are the move's work and not the fade's.</summary>
internal sealed class ScreenSwitchProbe
{
    private const int MostFrames = 120;
    private readonly HeadlessHost _host;
    private readonly Image _picture;

    public ScreenSwitchProbe(HeadlessHost host, GameObject picture)
    {
        _host = host;
        _picture = picture.GetComponent<Image>() ?? throw new InvalidOperationException("The screen picture has no image");
        // The view is the game's own, internal to its views; its one setting is reached by name.
        var components = new List<Component>();
        picture.GetComponents(components);
        var view = components.FirstOrDefault(component => component.GetType().Name == "ScreenView")
            ?? throw new InvalidOperationException("The screen picture has no screen view");
        view.GetType().GetProperty("FadeDuration")!.SetValue(view, 0f);
    }

    /// <summary>The most frames, the tap's own two included, that a tap has taken to show the next picture.</summary>
    public int LongestFrames { get; private set; }

    public void TapUntilNewPicture(Action tap)
    {
        ITexture? before = _picture.Texture;
        tap();
        var frames = 2;
        while (ReferenceEquals(_picture.Texture, before))
        {
            if (frames++ >= MostFrames)
            {
                throw new InvalidOperationException("The tap never showed another screen's picture");
            }

            _host.Step();
        }

        LongestFrames = Math.Max(LongestFrames, frames);
    }
}
