/*
 * Supplies the components and the library that the layout tests share. Label and Marker are plain
 * property holders that layouts fill by camel-case key, such as targetRect for TargetRect, and
 * TestLayouts registers both under the names used in the YAML.
 */
using System.Numerics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Layouts;

/// <summary>
/// Member names and their order appear in the expected error text, and layouts may also use the
/// numbers.
/// </summary>
public enum TextAlign
{
    Left = 0,
    Center = 1,
    Right = 2,
}

/// <summary>
/// Lets a reference be typed by interface; Marker is the component that satisfies it.
/// </summary>
public interface ITestView
{
    string Value { get; }
}

/// <summary>
/// Filled from a nested mapping in a list; keys left out keep these defaults.
/// </summary>
public sealed class TestItem
{
    public string Key { get; set; } = "";

    public int Amount { get; set; }

    public GameObject? Target { get; set; }
}

/// <summary>A component with a field of every kind layouts fill.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    public float Size { get; set; }

    public int Count { get; set; }

    public TextAlign Align { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Vector2 Offset { get; set; }

    public RectF Area { get; set; }

    public string? Font { get; set; }

    public List<string> Tags { get; set; } = [];

    public int[] Numbers { get; set; } = [];

    public List<TestItem> Items { get; set; } = [];

    public GameObject? Target { get; set; }

    public RectTransform? TargetRect { get; set; }

    public Marker? Other { get; set; }

    public ITestView? View { get; set; }

    public IReadOnlyList<Marker> Markers { get; set; } = [];

    /// <summary>The text as Awake saw it.</summary>
    public string? TextAtAwake { get; private set; }

    /// <summary>
    /// Records the text at wake time, which lets tests prove that fields are set before Awake runs.
    /// </summary>
    protected override void Awake() => TextAtAwake = Text;
}

public sealed class Marker : Component, ITestView
{
    public string Value { get; set; } = "";
}

internal static class TestLayouts
{
    public static ComponentRegistry Registry() => new ComponentRegistry().Register<Label>("Label").Register<Marker>("Marker");

    /// <summary>
    /// A new registry and library per call, so no parsed layout carries over between tests.
    /// </summary>
    public static LayoutLibrary Library(FakeResourceStore store) => new(store, Registry());
}
