using System.Numerics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

/// <summary>A scene with one canvas at 1920×1080 reference and screen, a UI system and a draw pass.</summary>
internal sealed class UiFixture
{
    public UiFixture(float screenWidth = 1920f, float screenHeight = 1080f)
    {
        Store = new FakeResourceStore()
            .Add("Fonts/DejaVuSans", new FakeFont("Fonts/DejaVuSans"))
            .Add("Fonts/DejaVuSans-Bold", new FakeFont("Fonts/DejaVuSans-Bold"));
        Logger = new MemoryLogger();
        Scene = new Scene("Test", Logger);
        System = new UiSystem(Store, new TextSettings(), Logger);
        Pass = new UiDrawPass(System);
        Root = new GameObject("Canvas");
        Canvas = Root.AddComponent<Canvas>();
        Canvas.ScreenSize = new Vector2(screenWidth, screenHeight);
        Scene.AddRoot(Root);
    }

    public FakeResourceStore Store { get; }

    public MemoryLogger Logger { get; }

    public Scene Scene { get; }

    public UiSystem System { get; }

    public UiDrawPass Pass { get; }

    public GameObject Root { get; }

    public Canvas Canvas { get; }

    /// <summary>Adds a child under <paramref name="parent"/> (the canvas when null) at a rectangle given by its
    /// bottom-left corner and size in the parent's space (parent pivot at its bottom-left).</summary>
    public GameObject Add(string name, GameObject? parent = null, Placement? rect = null)
    {
        var gameObject = new GameObject(name);
        var r = gameObject.RectTransform;
        var placement = rect ?? new Placement(0, 0, 100, 100);
        r.SetAnchors(Vector2.Zero, Vector2.Zero);
        r.Pivot = Vector2.Zero;
        r.AnchoredPosition = new Vector2(placement.X, placement.Y);
        r.SizeDelta = new Vector2(placement.Width, placement.Height);
        gameObject.SetParent(parent ?? Root);
        return gameObject;
    }

    public RecordingRenderer Frame(double time = 0)
    {
        System.LayoutPass(Scene);
        var renderer = new RecordingRenderer();
        Pass.Draw(Scene, renderer, time);
        return renderer;
    }
}
