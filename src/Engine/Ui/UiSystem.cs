using System.Numerics;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// The UI services of one host: fonts, sprites and the layout rebuilder, and the per-frame layout pass. The loop
/// calls <see cref="LayoutPass"/> once per frame in its layout phase; it applies canvas sizes, watches every layout
/// element and controller (their settings, their rectangle and their parent's size) and rebuilds only the layouts
/// where something changed. Without changes a pass does not allocate.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Component> _scan = [];
    private readonly List<Canvas> _canvases = [];
    private readonly List<Watch> _watches = [];
    private readonly Dictionary<(RectTransform, Component?), Watch> _previous = [];
    private Scene? _scene;
    private long _structureVersion = -1;

    public UiSystem(IResourceStore store, TextSettings settings, ILogger logger)
    {
        Logger = logger;
        Fonts = new FontLibrary(store, settings, logger);
        Sprites = new SpriteLibrary(store, logger);
    }

    public FontLibrary Fonts { get; }

    public SpriteLibrary Sprites { get; }

    public LayoutRebuilder Layout { get; } = new();

    public ILogger Logger { get; }

    /// <summary>When set (by the host, at start and on every resize), every canvas of the scene takes this screen
    /// size in pixels at the next pass.</summary>
    public Vector2? ScreenSize { get; set; }

    /// <summary>When set, every canvas takes this safe area (pixels from the bottom-left) at the next pass.</summary>
    public Mathematics.RectF? SafeArea { get; set; }

    /// <summary>Forgets the cached fonts and sprites (after the store released them, e.g. on a scene switch).</summary>
    public void ReleaseCaches()
    {
        Fonts.Clear();
        Sprites.Clear();
    }

    /// <summary>The canvases of the scene last passed to <see cref="LayoutPass"/> or <see cref="Attach"/>, in
    /// hierarchy order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Rebuilds the layouts of <paramref name="scene"/> that changed since the last pass.</summary>
    public void LayoutPass(Scene scene)
    {
        Attach(scene);
        ApplyScreen();

        for (var i = 0; i < _watches.Count; i++)
        {
            var watch = _watches[i];
            var current = Snapshot(watch);
            if (current != watch)
            {
                // Turning a participant on or off changes the layout too; an inactive one has nothing to rebuild.
                _watches[i] = current;
                if (current.Live || watch.Live)
                {
                    Layout.MarkLayoutForRebuild(watch.Rect);
                }
            }
        }

        if (!Layout.HasPending)
        {
            return;
        }

        Layout.RebuildPending();

        // The rebuild moved rectangles; take those as the new normal so they do not trigger another rebuild.
        for (var i = 0; i < _watches.Count; i++)
        {
            _watches[i] = Snapshot(_watches[i]);
        }
    }

    /// <summary>Connects the scene's graphics to these services; cheap when the scene's structure is unchanged.</summary>
    public void Attach(Scene scene)
    {
        if (ReferenceEquals(scene, _scene) && scene.StructureVersion == _structureVersion)
        {
            return;
        }

        Dictionary<(RectTransform, Component?), Watch>? previous = null;
        if (ReferenceEquals(scene, _scene))
        {
            previous = _previous;
            previous.Clear();
            foreach (var watch in _watches)
            {
                previous[(watch.Rect, watch.Component)] = watch;
            }
        }

        _scene = scene;
        _structureVersion = scene.StructureVersion;
        _scan.Clear();
        _canvases.Clear();
        _watches.Clear();
        scene.GetComponents(_scan, includeInactive: true);
        foreach (var component in _scan)
        {
            switch (component)
            {
                case Graphic graphic:
                    graphic.System = this;
                    break;
                case Canvas canvas:
                    _canvases.Add(canvas);
                    break;
            }

            if (component is ILayoutElement or ILayoutController)
            {
                AddWatch(component.RectTransform, component, previous);
            }

            if (component is ILayoutGroup)
            {
                // Children the group does not size (no layout element) still move the others when resized.
                var children = component.GameObject.Children;
                for (var i = 0; i < children.Count; i++)
                {
                    AddWatch(children[i].RectTransform, null, previous);
                }
            }
        }

        _scan.Clear();
        _previous.Clear();
    }

    private void AddWatch(RectTransform rect, Component? component, Dictionary<(RectTransform, Component?), Watch>? previous)
    {
        // A watch starts unset, so a new participant triggers the first layout of its tree.
        _watches.Add(previous != null && previous.TryGetValue((rect, component), out var known)
            ? known
            : new Watch(rect, component, false, -1, default, default));
    }

    private static bool IsLive(Watch watch) =>
        watch.Component?.IsActiveAndEnabled ?? (watch.Rect.GameObject.ActiveInHierarchy && !watch.Rect.GameObject.IsDestroyed);

    /// <summary>Hands the host's screen size and safe area to every canvas and re-applies their sizing.</summary>
    internal void ApplyScreen()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (ScreenSize is { } size && canvas.ScreenSize != size)
            {
                canvas.ScreenSize = size;
            }

            if (SafeArea is { } safeArea)
            {
                canvas.SafeArea = safeArea;
            }

            canvas.Apply();
        }
    }

    private static Watch Snapshot(Watch watch)
    {
        var component = watch.Component;
        if (!IsLive(watch))
        {
            return watch with { Live = false };
        }

        var version = component switch
        {
            ILayoutController controller => controller.LayoutVersion,
            ILayoutElement element => element.LayoutVersion,
            _ => 0,
        };
        if (component is ILayoutController and ILayoutElement element2)
        {
            version = unchecked(version * 397 + element2.LayoutVersion);
        }

        var rect = watch.Rect;
        var parentSize = rect.Parent?.Rect.Size ?? Vector2.Zero;
        return new Watch(rect, component, true, version, rect.Rect.Size, parentSize);
    }

    /// <summary>What the layout pass last saw of a layout participant, or of a child a group arranges.</summary>
    private readonly record struct Watch(RectTransform Rect, Component? Component, bool Live, int Version, Vector2 Size, Vector2 ParentSize);
}
