using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Desktop.Audio;
using Pellorium.Engine.Desktop.Input;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>
/// The MonoGame window: a resizable window that, each tick, gathers input into one <see cref="InputFrame"/>, lets the
/// <see cref="IDesktopApp"/> advance, clears the screen, lets it draw, and then serves screenshot and exit requests
/// before the frame is shown.
/// </summary>
public sealed partial class DesktopGame : Game, IDesktopHost
{
    private const float FixedDelta = 1f / 60f;
    private const float LongestDelta = 0.25f;

    private readonly IDesktopApp _app;
    private readonly DesktopGameOptions _options;
    private readonly ILogger _logger;
    private readonly GraphicsDeviceManager _graphics;
    private readonly MonoGameInputMapper _input = new();
    private readonly InputFrame _frame = new();
    private readonly Task<IAudioBackend> _audio;
    private MonoGameRenderer? _renderer;
    private DesktopServices? _services;
    private string? _screenshotPath;
    private bool _exitRequested;
    private bool _appExited;
    private bool _resizing;
    private bool _focused = true;
    private int _stepsSinceDraw;

    public DesktopGame(IDesktopApp app, DesktopGameOptions options, ILogger logger)
    {
        _app = app;
        _options = options;
        _logger = logger;

        if (options.Audio && OpenAlDriverSetup.SkipAlsaWithoutSoundCard())
        {
            _logger.Info("Audio", "No ALSA sound card; OpenAL will not probe ALSA");
        }

        // Opening the sound device takes tens of milliseconds; it overlaps with opening the window instead of
        // adding to it. OpenAL's context is process-wide, so the thread that opens it does not matter.
        _audio = options.Audio
            ? Task.Run(() => MonoGameAudioBackend.CreateOrSilent(logger, ClockSeconds))
            : Task.FromResult<IAudioBackend>(new SilentAudioBackend(ClockSeconds));
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = options.VSync,
            PreferMultiSampling = false,
        };
        ApplyStartPlacement(StartPlacement());
        IsMouseVisible = true;
        IsFixedTimeStep = options.FixedTime;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        Window.Title = options.Title;
        Window.AllowUserResizing = true;
        Window.TextInput += OnTextInput;
        Window.KeyDown += OnWindowKeyDown;
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>True once the window and its GL context exist; failures after that are the app's, not the display's.</summary>
    public bool GraphicsReady { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        ApplyWindowLimits();
    }

    protected override void LoadContent()
    {
        base.LoadContent();
        GraphicsReady = true;
        _renderer = new MonoGameRenderer(GraphicsDevice);
        // The window opens at MonoGame's default 800x480 and is resized to its placement afterwards; the software GL
        // drawable keeps its old size until a buffer swap, so without one throwaway present the first frames fill
        // only an 800x480 corner of the back buffer.
        GraphicsDevice.Clear(XnaColor.Black);
        GraphicsDevice.Present();
        // Window creation takes longer than the device probe, so this normally returns at once; start-up may wait.
        var audio = _audio.GetAwaiter().GetResult();
        _services = new DesktopServices(this, new MonoGameGraphicsFactory(GraphicsDevice), audio, _logger);
        _logger.Info("Window", $"{GraphicsDevice.Adapter.Description}; {WindowWidth}x{WindowHeight}; vsync {(_options.VSync ? "on" : "off")}; {(_options.FixedTime ? "fixed 1/60 s steps" : "variable steps")}");
        _app.Initialize(_services);
    }

    protected override void Update(GameTime gameTime)
    {
        // Every frame the app advances is drawn (screenshots, scripts and --frames count frames): MonoGame runs one
        // update before the window shows, and catches up a late fixed step with several updates per draw, so an
        // update that follows an undrawn one waits for the draw instead.
        if (_stepsSinceDraw > 0)
        {
            base.Update(gameTime);
            return;
        }

        _stepsSinceDraw++;
        var dt = _options.FixedTime ? FixedDelta : MathF.Min((float)gameTime.ElapsedGameTime.TotalSeconds, LongestDelta);
        var keyboard = Keyboard.GetState();
        var viewport = Viewport;
        if (IsActive != _focused)
        {
            _focused = IsActive;
            _logger.Info("Window", _focused ? "The window has the focus" : "The window lost the focus");
        }

        _input.Poll(_frame, Mouse.GetState(Window), keyboard, IsActive, viewport.Width, viewport.Height, viewport.X, viewport.Y);
        if (HandleFullScreenKeys())
        {
            _frame.Keys.RemoveAll(static key => key.Down && key.Key is Key.Enter or Key.F11);
        }

        _app.Frame(dt, _frame);
        _frame.ClearEvents();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var renderer = _renderer!;
        var viewport = Viewport;
        var letterboxed = viewport.Width != WindowWidth || viewport.Height != WindowHeight;
        GraphicsDevice.Clear(letterboxed ? XnaColor.Black : ToXna(_services!.ClearColor));
        GraphicsDevice.Viewport = new Microsoft.Xna.Framework.Graphics.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        renderer.BeginFrame(viewport.Width, viewport.Height, viewport.X, viewport.Y);
        try
        {
            if (letterboxed)
            {
                renderer.FillScreen(_services!.ClearColor);
            }

            _app.Draw(renderer);
        }
        finally
        {
            renderer.EndFrame();
            GraphicsDevice.Viewport = new Microsoft.Xna.Framework.Graphics.Viewport(0, 0, WindowWidth, WindowHeight);
        }

        LastFrameDrawCalls = renderer.LastFrameDrawCalls;
        FramesDrawn++;
        _stepsSinceDraw = 0;
        TakePendingScreenshot();
        base.Draw(gameTime);
        if (_exitRequested)
        {
            Exit();
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        ExitApp();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            ExitApp();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private static XnaColor ToXna(Pellorium.Engine.Mathematics.Color color) =>
        new(Math.Clamp(color.R, 0f, 1f), Math.Clamp(color.G, 0f, 1f), Math.Clamp(color.B, 0f, 1f), 1f);

    private double ClockSeconds() => _clock.Elapsed.TotalSeconds;

    private void ExitApp()
    {
        if (_appExited || _services is null)
        {
            return;
        }

        _appExited = true;
        RememberWindowed();
        _app.Exit();
    }

    private void OnTextInput(object? sender, TextInputEventArgs args) => _input.OnTextInput(args.Character);

    private void OnClientSizeChanged(object? sender, EventArgs args)
    {
        // Keep the back buffer the size of the window so pixels stay one to one after a resize.
        var bounds = Window.ClientBounds;
        if (_resizing || bounds.Width <= 0 || bounds.Height <= 0 ||
            (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight))
        {
            return;
        }

        _resizing = true;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        _resizing = false;
        RememberWindowed();
    }
}
