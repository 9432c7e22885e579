/*
 * Checks text entry by calling an InputField's handlers directly, as an event system would: select
 * or click to focus, then characters and keys, then submit, cancel or deselect. Rig builds a field
 * with a label and a placeholder and logs the field's three events in one list, so tests can
 * compare their order as well as their content. The caret tests also run frames and use the fixed
 * character width of the fake font.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class InputFieldTests
{
    private sealed class Rig
    {
        public Rig()
        {
            Fixture = new UiFixture();
            var gameObject = Fixture.Add("Field", rect: new(100, 100, 300, 40));
            gameObject.AddComponent<Image>();
            Field = gameObject.AddComponent<InputField>();
            Label = Fixture.Add("Text", gameObject, new(0, 0, 300, 40)).AddComponent<Text>();
            Label.FontSize = 20;
            Placeholder = Fixture.Add("Placeholder", gameObject, new(0, 0, 300, 40)).AddComponent<Text>();
            Placeholder.Value = "Type here";
            Field.TextComponent = Label;
            Field.Placeholder = Placeholder;
            Field.SetTextWithoutNotify("");
            // All three listeners write to the same list, which is what lets a test see that the
            // end event comes before the submit event. They are added after the initial text is
            // set, so the list starts with no entries.
            Field.OnValueChanged.AddListener(v => Events.Add($"changed:{v}"));
            Field.OnEndEdit.AddListener(v => Events.Add($"end:{v}"));
            Field.OnSubmit.AddListener(v => Events.Add($"submit:{v}"));
        }

        public UiFixture Fixture { get; }

        public InputField Field { get; }

        public Text Label { get; }

        public Text Placeholder { get; }

        public List<string> Events { get; } = [];

        public void Type(string text)
        {
            foreach (var c in text)
            {
                Field.OnTextInput(c);
            }
        }

        public void Press(Key key) => Field.OnKeyDown(new KeyEvent(key, Down: true));
    }

    [Theory]
    [InlineData(Key.Enter, "end:ab", "submit:ab")]
    [InlineData(Key.Escape, "end:ab", null)]
    public void Typing_edits_and_enter_or_escape_end_the_edit(Key key, string first, string? second)
    {
        var rig = new Rig();
        // The field has no focus yet, so these characters must leave neither text nor events. The
        // exact event list below would show them.
        rig.Type("ignored before select");
        rig.Field.OnSelect();
        rig.Type("abc");
        rig.Press(Key.Backspace);
        Assert.Equal("ab", rig.Label.Value);
        Assert.False(rig.Placeholder.Enabled);

        rig.Press(key);
        rig.Type("x");

        // Backspace reports a change like typing does. Escape keeps the text and ends the edit
        // with "ab", only without a submit. The "x" typed afterwards adds nothing because the
        // field has lost focus.
        var expected = new List<string> { "changed:a", "changed:ab", "changed:abc", "changed:ab", first };
        if (second != null)
        {
            expected.Add(second);
        }

        Assert.Equal(expected, rig.Events);
        Assert.False(rig.Field.IsFocused);
    }

    [Fact]
    public void Deselecting_ends_the_edit_and_set_without_notify_is_silent()
    {
        var rig = new Rig();
        // The click alone starts the edit; without it OnDeselect would have no edit to end and the
        // event below would be missing.
        rig.Field.OnPointerClick(new PointerEventData());
        rig.Field.SetTextWithoutNotify("quiet");
        rig.Field.OnDeselect();

        Assert.Equal(["end:quiet"], rig.Events);
        Assert.Equal("quiet", rig.Label.Value);

        rig.Field.SetTextWithoutNotify("");
        Assert.True(rig.Placeholder.Enabled);
        // Unlike SetTextWithoutNotify, the property setter raises the change event even when the
        // field is not being edited.
        rig.Field.Text = "loud";
        Assert.Equal("changed:loud", rig.Events[^1]);
    }

    [Fact]
    public void Read_only_and_non_interactable_fields_refuse_typing()
    {
        var rig = new Rig();
        rig.Field.ReadOnly = true;
        rig.Field.OnSelect();
        rig.Type("a");
        rig.Press(Key.Backspace);
        Assert.Equal("", rig.Field.Text);

        var locked = new Rig();
        // A field that is not interactable refuses focus itself, so not even an end event may
        // appear. The read-only case above blocks only the editing.
        locked.Field.Interactable = false;
        locked.Field.OnSelect();
        locked.Type("a");
        Assert.False(locked.Field.IsFocused);
        Assert.Empty(locked.Events);
    }

    [Fact]
    public void Limit_and_integer_content_apply_to_typing_and_to_set_text()
    {
        var rig = new Rig();
        rig.Field.ContentType = InputContentType.IntegerNumber;
        rig.Field.CharacterLimit = 3;
        rig.Field.OnSelect();
        // The minus sign is accepted and counts towards the limit, the letter is dropped, and the
        // final 3 is a fourth character, so "-12" remains.
        rig.Type("-1a23");

        Assert.Equal("-12", rig.Field.Text);
        // Filtering comes before the limit: dropping the x and then cutting gives "987", while
        // cutting first would leave only "98".
        rig.Field.Text = "x98765";
        Assert.Equal("987", rig.Field.Text);
    }

    [Fact]
    public void The_caret_blinks_after_the_typed_text()
    {
        var rig = new Rig();
        rig.Field.OnSelect();
        rig.Type("ab");

        // The three times fall in successive blink phases: shown, hidden 0.6 s later, and shown
        // again after 1.1 s.
        var on = rig.Fixture.Frame(time: 10.0);
        var off = rig.Fixture.Frame(time: 10.6);
        var onAgain = rig.Fixture.Frame(time: 11.1);

        // The field's background, then the caret: 2 px wide, centred 20 px (two characters) into the text.
        Assert.Equal(2, on.Quads.Count);
        Assert.Single(off.Quads);
        Assert.Equal(2, onAgain.Quads.Count);
        // World x is 100 + 20 = 120, give or take half the caret width. Quads use y down, so the
        // field's top edge at world y 140 becomes 1080 - 140.
        var caret = on.Quads[1].Quad;
        Assert.Equal(119, caret.TopLeft.X, 3);
        Assert.Equal(121, caret.TopRight.X, 3);
        Assert.Equal(1080 - 140, caret.TopLeft.Y, 3);
        Assert.Equal(1080 - 120, caret.BottomLeft.Y, 3);
    }

    /// <summary>
    /// The offset is rounded to a boundary and clamped to the text: 126 is 26 px in, nearer to 30
    /// than to 20, so the caret goes to 3.
    /// </summary>
    [Theory]
    [InlineData(100, 0)] // the text's left edge (world x 100)
    [InlineData(114, 1)] // past the middle of the first character (10 px each)
    [InlineData(126, 3)]
    [InlineData(500, 4)] // beyond the end
    public void A_click_puts_the_caret_at_the_nearest_character_boundary(float worldX, int expected)
    {
        var rig = new Rig();
        rig.Field.Text = "abcd";
        rig.Fixture.Frame();
        rig.Field.OnSelect();

        rig.Field.OnPointerClick(new PointerEventData { WorldPosition = new System.Numerics.Vector2(worldX, 120) });

        Assert.Equal(expected, rig.Field.CaretPosition);
    }

    [Fact]
    public void Text_set_before_the_label_is_assigned_shows_once_it_is()
    {
        var fixture = new UiFixture();
        var field = fixture.Add("Field").AddComponent<InputField>();
        field.Text = "early";
        var placeholder = fixture.Add("Placeholder", field.GameObject).AddComponent<Text>();
        var label = fixture.Add("Label", field.GameObject).AddComponent<Text>();

        field.Placeholder = placeholder;
        // Assigning the label must push the text already stored into it, since no later change
        // would do so.
        field.TextComponent = label;

        Assert.Equal("early", label.Value);
        Assert.False(placeholder.Enabled);
    }
}
