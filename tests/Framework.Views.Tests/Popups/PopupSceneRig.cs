/*
 * Builds a complete popup scene without a display and offers tests short ways to show popups and
 * read back what the window holds. The constructor registers layouts, starts a project container,
 * instantiates the scene through it, and then starts a scene container that supplies the popup
 * system, the factory and the click router. One TweenManager is shared by the containers and the
 * rig, which advances it once per animation phase, so animations progress only while a test runs
 * frames. The readers look objects up in the scene by path, so those paths must match the names in
 * SceneLayout.
 */
using MZ.Buttons;
using MZ.Di;
using MZ.Diagnostics;
using MZ.Installers;
using MZ.Popups;
using MZ.Tests.Fakes;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Popups;

/// <summary>A headless scene with the layered popup window, composed by the framework's popup installer list beside
/// the click router, with layouts for a text layer, a button layer and a button in two looks.</summary>
internal sealed class PopupSceneRig : IDisposable, IFrameCallback
{
    /// <summary>
    /// Window starts inactive, so it is the popup system that has to reveal it. Shade and Close
    /// carry the same closing component with different close types. The inactive Registrations
    /// object names the prefab for each layer view. Every ref is a full path from Canvas, so
    /// renaming an object means changing its refs and the path readers below.
    /// </summary>
    public const string SceneLayout = """
        roots:
          - object: Canvas
            components: [ Canvas ]
            children:
              - object: Window
                active: false
                components:
                  - CanvasGroup
                  - CustomPopupView: { title: ref(Canvas/Window/Frame/Title), canvasGroup: ref(.), background: ref(Canvas/Window/Shade), closeButton: ref(Canvas/Window/Frame/Close), mainContainer: ref(Canvas/Window/Frame), contentFrame: ref(Canvas/Window/Frame), content: ref(Canvas/Window/Frame/Content), actions: ref(Canvas/Window/Frame/Actions) }
                children:
                  - object: Shade
                    components: [ Image, Button, { CloseCustomPopupView: { closeType: Background } } ]
                  - object: Frame
                    rect: { anchor: [0.5, 0.5], size: [800, 500] }
                    children:
                      - object: Title
                        components: [ Text ]
                      - object: Close
                        components: [ Image, Button, { CloseCustomPopupView: { closeType: CloseButton } } ]
                      - object: Content
                        components: [ { VerticalLayoutGroup: {} } ]
                      - object: Actions
                        components: [ { HorizontalLayoutGroup: {} } ]
              - object: Registrations
                active: false
                components:
                  - TextPopupLayerView: { prefab: Prefabs/Popups/TextLayer }
                  - ButtonsPopupLayerView: { prefab: Prefabs/Popups/ButtonsLayer }
        """;

    private readonly TweenManager _tweens = new(NullLogger.Instance);
    private readonly SettableScreen _screen = new(1920, 1080);
    private readonly DiContainer _project = new();
    private readonly SceneContext _context;

    public PopupSceneRig(bool withWindow = true, DiContainerConfig? extraBindings = null)
    {
        // The four looks cover different outcomes: Positive and Negative use the full button
        // prefab, Secondary uses a prefab that yields no popup button, and Primary names
        // Prefabs/Popups/Missing, which is not registered here, so that drawing such a button
        // fails with that path in the error.
        Fixture.Store
            .Add("Prefabs/Popups/TextLayer", "object: TextLayer\ncomponents:\n  - Text\n  - TextPopupLayerView: { text: ref(.) }\n")
            .Add("Prefabs/Popups/ButtonsLayer", """
                object: ButtonsLayer
                components:
                  - HorizontalLayoutGroup
                  - ButtonsPopupLayerView:
                      buttonSprites:
                        - { type: Positive, sprite: Sprites/Popups/green, prefab: Prefabs/Popups/Button }
                        - { type: Negative, sprite: Sprites/Popups/red, prefab: Prefabs/Popups/Button }
                        - { type: Secondary, sprite: Sprites/Popups/grey, prefab: Prefabs/Plain }
                        - { type: Primary, sprite: Sprites/Popups/gold, prefab: Prefabs/Popups/Missing }
                """)
            .Add("Prefabs/Popups/Button", """
                object: Button
                components: [ Image, Button, { PopupButtonView: { button: ref(.), text: ref(Label) } } ]
                children:
                  - object: Label
                    components: [ Text ]
                """);
        _project.BindInstance(Fixture.Layouts);
        _project.BindInstance<IResourceStore>(Fixture.Store);
        _project.BindInstance<IMzLogger>(Fixture.Logger);
        _project.BindInstance(_tweens);
        _project.BindInstance<IScreen>(_screen);
        _project.BindInstance(Fixture.Host.UpdateFrameProvider);
        _project.BindConfig(MzViewsCoreInstaller.Config);
        _project.Start();
        // Has to come before the layouts are instantiated: from here on components are created by
        // the project container, which fills their constructor parameters from the bindings above.
        Fixture.Registry.UseActivator(_project.Instantiate);
        Fixture.Store.Add("Scenes/Popups", SceneLayout);
        foreach (var root in Fixture.Layouts.Load("Scenes/Popups").InstantiateRoots())
        {
            // The window is destroyed before its root joins the scene, so the scene container
            // starts without ever having a window to find.
            if (!withWindow)
            {
                root.Find("Window")?.Destroy();
            }

            Fixture.Scene.AddRoot(root);
        }

        // Created after the roots are in the scene it is given, with the project container as
        // parent, so scene services can use the project bindings.
        var container = new DiContainer(_project, Fixture.Scene);
        container.BindConfig(new DiContainerConfig().SelfBind<ButtonClickSystem>());
        container.BindConfig(MzPopupsInstaller.Config);
        // Extra bindings go in before Start, beside the framework's own, which lets a test add a
        // second presenter for a layer.
        if (extraBindings != null)
        {
            container.BindConfig(extraBindings);
        }

        container.Start();
        _context = new SceneContext(container);
        Popups = container.Resolve<IPopupSystem>();
        Factory = container.Resolve<IPopupFactory>();
        Clicks = container.Resolve<IButtonClickSystem>();
        Fixture.Host.Loop.Add(FramePhase.Animation, this);
    }

    public ViewsFixture Fixture { get; } = new();

    public IPopupSystem Popups { get; }

    public IPopupFactory Factory { get; }

    public IButtonClickSystem Clicks { get; }

    public DiContainer Container => _context.Container;

    /// <summary>
    /// Looked up afresh on each call. In a rig built with withWindow false there is no such object,
    /// so this gives null, and the members that read through it cannot be used there.
    /// </summary>
    public GameObject Window => Fixture.Scene.Find("Canvas/Window")!;

    public CustomPopupView View => Window.GetComponent<CustomPopupView>()!;

    public string Title => Fixture.Scene.Find("Canvas/Window/Frame/Title")!.GetComponent<Text>()!.Value;

    public IReadOnlyList<GameObject> ContentPieces => Live("Canvas/Window/Frame/Content");

    public IReadOnlyList<GameObject> ActionPieces => Live("Canvas/Window/Frame/Actions");

    public float Alpha => Window.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>What the player sees: the title of a shown window, or "-" when the window is hidden.</summary>
    public string Shown => Window.ActiveSelf && Fixture.Scene.Find("Canvas/Window/Frame")!.ActiveSelf ? Title : "-";

    /// <summary>
    /// Builds a popup without showing it. The text is derived from the title, so "a" gives "text of
    /// a", which tests use to tell whose piece is in the window. With no button names no buttons
    /// layer is added and the action area stays empty.
    /// </summary>
    public IPopupConfig Popup(string title, params string[] buttons)
    {
        var popup = Factory.CreatePopup(title, noCloseOnBackground: false).Add(Factory.CreateTextLayer("text of " + title));
        if (buttons.Length > 0)
        {
            var layer = Factory.CreateButtonsLayer();
            foreach (var button in buttons)
            {
                layer.Add(Factory.CreateAutoCloseButton(button, PopupButtonType.Positive, null, null));
            }

            popup.Add(layer);
        }

        return popup;
    }

    /// <summary>Steps until every animation has ended.</summary>
    public void Settle() => Fixture.Host.RunFrames(40);

    /// <summary>
    /// Moves scaled and unscaled time on by the same fixed step, so a given number of frames gives
    /// the same animation progress on each run.
    /// </summary>
    public void OnFrame(FramePhase phase) => _tweens.Update(HeadlessHost.FrameSeconds, HeadlessHost.FrameSeconds);

    public void Dispose()
    {
        // The scene goes before the project container it was built on, and the fixture, which owns
        // the store, scene and host they use, goes last.
        _context.Dispose();
        _project.Dispose();
        _screen.Dispose();
        Fixture.Dispose();
    }

    /// <summary>
    /// Skips children that are inactive or already destroyed but still listed under the parent, and
    /// returns a snapshot that later frames do not change.
    /// </summary>
    private IReadOnlyList<GameObject> Live(string path) =>
        Fixture.Scene.Find(path)!.Children.Where(child => child.ActiveSelf && !child.IsDestroyed).ToList();
}
