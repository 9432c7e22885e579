/*
 * Pins the messages and positions that layout authors see when a file is wrong. A table of faulty
 * files feeds one theory, which puts the text in a FakeResourceStore, loads Prefabs/A through a
 * LayoutLibrary and inspects the LayoutException. Two further tests cover the exception's Field
 * and File properties and a top-level file that does not exist. Changing the wording of an error
 * in the library means changing the table as well.
 */
using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Tests.Layouts;

public sealed class LayoutErrorTests
{
    public static TheoryData<string, string?, string, int> Cases => new()
    {
        {
            "object: A\ncomponents:\n  - Label: { text: hi }\n  - Nope: {}\n", null,
            "unknown component 'Nope' at Prefabs/A.yaml:4", 4
        },
        {
            "object: A\ncomponents:\n  - Pellorium.Engine.Tests.Layouts.Marker\n", null,
            "unknown component 'Pellorium.Engine.Tests.Layouts.Marker' at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\ncomponents:\n  - Label:\n      size: abc\n", null,
            "field 'size' of Label expects a number, got 'abc' at Prefabs/A.yaml:4", 4
        },
        {
            "object: A\ncomponents:\n  - Label: { count: 1.5 }\n", null,
            "field 'count' of Label expects a whole number, got '1.5' at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\ncomponents:\n  - Label: { align: middle }\n", null,
            "field 'align' of Label expects one of Left, Center, Right, got 'middle' at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\ncomponents:\n  - Label: { align: 7 }\n", null,
            "field 'align' of Label expects one of Left, Center, Right, got '7' at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\ncomponents:\n  - Label: { tint: \"#12\" }\n", null,
            "field 'tint' of Label expects a colour (\"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a]), got '#12' at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\ncomponents:\n  - Label: { bogus: 1 }\n", null,
            "unknown field 'bogus' of Label at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\ncomponents:\n  - Label:\n      items:\n        - { key: a, amount: x }\n", null,
            "field 'items[0].amount' of Label expects a whole number, got 'x' at Prefabs/A.yaml:5", 5
        },
        {
            "object: A\ncomponents:\n  - Label: { target: Panel }\n", null,
            "field 'target' of Label expects a reference ref(Path) to a GameObject, got 'Panel' at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\nchildren:\n  - object: Panel\ncomponents:\n  - Label:\n      target: ref(Panel/Nope)\n", null,
            "dangling reference 'Panel/Nope' at Prefabs/A.yaml:6", 6
        },
        {
            "object: A\nchildren:\n  - object: Panel\ncomponents:\n  - Label: { other: ref(Panel) }\n", null,
            "reference 'Panel' has no component Marker at Prefabs/A.yaml:5", 5
        },
        {
            // The nested layout may be the file at fault, so it is named too.
            "object: A\nchildren:\n  - layout: Prefabs/B\ncomponents:\n  - Label: { other: ref(B) }\n", "object: B\n",
            "reference 'B' has no component Marker (laid out in 'Prefabs/B') at Prefabs/A.yaml:5", 5
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/B\ncomponents:\n  - Label: { other: ref(B/Gone) }\n", "object: B\n",
            "dangling reference 'B/Gone' (laid out in 'Prefabs/B') at Prefabs/A.yaml:5", 5
        },
        {
            "object: A\nchildren:\n  - object: B\n    components: [ Label: { text: \"open }\n", null,
            "malformed YAML", 4
        },
        {
            "object: A\ncomponents: [ Label ]\nobject: B\n", null,
            "malformed YAML", 3
        },
        {
            "object: A\nrect: { anchor: middle }\n", null,
            "unknown anchor 'middle'", 2
        },
        {
            "object: A\nrect: { anchor: stretch, offsets: [1, 2, 3, 4], size: [5, 5] }\n", null,
            "rect takes either offsets or pos/size, not both at Prefabs/A.yaml:2", 2
        },
        {
            "object: A\nvisible: true\n", null,
            "unknown key 'visible' (an object has object, active, tag, rect, components, children) at Prefabs/A.yaml:2", 2
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/B\n", "object: B\nchildren:\n  - layout: Prefabs/A\n",
            "layout cycle Prefabs/A -> Prefabs/B -> Prefabs/A at Prefabs/B.yaml:3", 3
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/Missing\n", null,
            "layout 'Prefabs/Missing' not found at Prefabs/A.yaml:3", 3
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/B\n    set: { \"Key/Marker.value\": x }\n", "object: B\ncomponents: [ Marker ]\n",
            "override 'Key/Marker.value': layout 'Prefabs/B' has no object 'Key' at Prefabs/A.yaml:4", 4
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/B\n    set: { \"Label.text\": x }\n", "object: B\ncomponents: [ Marker ]\n",
            "override 'Label.text': object 'B' has no component Label at Prefabs/A.yaml:4", 4
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/B\n    set:\n      Marker.value: [1]\n", "object: B\ncomponents: [ Marker ]\n",
            "field 'value' of Marker expects a string, got a list at Prefabs/A.yaml:5", 5
        },
        {
            "object: A\nchildren:\n  - layout: Prefabs/B\n", "object: B\ncomponents:\n  - Label: { other: ref(Gone) }\n",
            "dangling reference 'Gone' at Prefabs/B.yaml:3", 3
        },
        {
            "object: A\nchildren:\n  - layout: ../Secrets\n", null,
            "invalid layout path '../Secrets'", 3
        },
    };

    /// <summary>
    /// Some rows show rules that are easy to break. A component is known only by its registered
    /// name, so the full type name of Marker is refused. The number 7 is refused for align because
    /// no TextAlign member has it. The path "../Secrets" must come out as a LayoutException,
    /// although the store itself throws ArgumentException for "..".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_faulty_file_fails_with_file_line_and_reason(string fileA, string? fileB, string expected, int line)
    {
        var store = new FakeResourceStore().Add("Prefabs/A", fileA);
        // Null leaves Prefabs/B out of the store; rows that pass text for it test faults that span
        // two layouts.
        if (fileB != null)
        {
            store.Add("Prefabs/B", fileB);
        }

        var library = TestLayouts.Library(store);

        // Load alone has to fail, with no instance made: references, overrides, nested layouts and
        // field values are all checked at this point.
        var error = Assert.Throws<LayoutException>(() => library.Load("Prefabs/A"));

        // Only the start is compared, because rows such as "malformed YAML" or "unknown anchor
        // 'middle'" give just the stable beginning of the message.
        Assert.StartsWith(expected, error.Message);
        // Checked apart from the message, since those shortened rows carry no position in their
        // text.
        Assert.Equal(line, error.Line);
    }

    [Fact]
    public void Field_errors_name_the_field()
    {
        var library = TestLayouts.Library(new FakeResourceStore().Add("Prefabs/A", "object: A\ncomponents:\n  - Label: { size: abc }\n"));

        var error = Assert.Throws<LayoutException>(() => library.Load("Prefabs/A"));

        // The field is named as the layout spells it, in lower case, not as the property Size.
        Assert.Equal("size", error.Field);
        // File carries the .yaml extension, though the path given to Load does not.
        Assert.Equal("Prefabs/A.yaml", error.File);
    }

    [Fact]
    public void A_missing_top_level_file_is_reported_by_path()
    {
        var library = TestLayouts.Library(new FakeResourceStore());

        var error = Assert.Throws<LayoutException>(() => library.Load("Prefabs/None"));

        // No file refers to this path, so there is no line to report and the message says "in"
        // with the missing file. A missing nested layout instead says "at" with the file and line
        // that asked for it.
        Assert.Equal("layout 'Prefabs/None' not found in Prefabs/None.yaml", error.Message);
    }
}
