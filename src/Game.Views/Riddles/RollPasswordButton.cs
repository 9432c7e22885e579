using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One roller of a roller riddle: its label shows the dictionary's character at <see cref="Current"/>, and
/// the pictures under it turn with it.</summary>
internal sealed class RollPasswordButton : Component, IRollPasswordButton
{
    public const string DefaultDictionary = "0123456789";

    private List<IRollPasswordElementView> _elementViews = [];

    public Text? Text { get; set; }

    /// <summary>The characters stepped through, one per index; empty means the ten digits.</summary>
    public string Dictionary { get; set; } = string.Empty;

    /// <summary>When none is set, the button on the roller's own object steps forward.</summary>
    public Button? IncrementButton { get; set; }

    /// <summary>A roller without one only steps forward.</summary>
    public Button? DecrementButton { get; set; }

    /// <summary>The layout's value is the starting index.</summary>
    public int Current { get; set; }

    public int Length => Chars.Length;

    public bool HasDecrementButton => DecrementButton != null;

    private string Chars => string.IsNullOrEmpty(Dictionary) ? DefaultDictionary : Dictionary;

    public void AddIncrementListener(Action onClick)
    {
        var button = IncrementButton ?? GetComponent<Button>()
            ?? throw new InvalidOperationException("Roller '" + Name + "' has no step-forward button");
        button.OnClick.AddListener(onClick);
    }

    public void AddDecrementListener(Action onClick) => DecrementButton?.OnClick.AddListener(onClick);

    public void Increment() => SetCurrent((Current + 1) % Length);

    public void Decrement() => SetCurrent((Current + Length - 1) % Length);

    public void SetCurrent(int val)
    {
        Current = ((val % Length) + Length) % Length;
        if (Text != null)
        {
            Text.Value = Chars[Current].ToString();
        }

        foreach (var view in _elementViews)
        {
            view.UpdateView(Current, Length);
        }
    }

    protected override void Awake()
    {
        _elementViews = GameObject.GetComponentsInChildren<IRollPasswordElementView>(includeInactive: true);
        SetCurrent(Current);
    }
}
