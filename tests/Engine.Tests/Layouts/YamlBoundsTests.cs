/*
 * Checks that YAML which is too large, too deep, self-referencing or ambiguous is refused with a
 * LayoutException naming the file. The theory loads each text through a LayoutLibrary, and
 * AliasBomb generates the one text that is too long to write out.
 */
using System.Text;
using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Tests.Layouts;

public sealed class YamlBoundsTests
{
    /// <summary>
    /// A line of 0 means the position is not checked. The bounds come before the content rules:
    /// "extra" is no valid object key, yet 80 nested lists are reported as too deep.
    /// </summary>
    public static TheoryData<string, string, int> Cases => new()
    {
        { AliasBomb(), "more than 200000 nodes once its aliases are expanded", 0 },
        { "object: A\nchildren: &loop\n  - *loop\n", "the alias '*loop' lies inside its own anchor", 3 },
        { "object: A\nextra: " + new string('[', 80) + new string(']', 80) + "\n", "nesting deeper than 64 levels", 2 },
        { "object: A\nobject: B\n", "malformed YAML", 0 },
        { "object: A\ncomponents:\n  - Label: { a: 1, b: 2, c: 3, d: 4, e: 5, f: 6, g: 7, h: 8, i: 9,\n      b: 10 }\n", "the key 'b' appears twice", 4 },
        { "object: A\nchildren: *nowhere\n", "malformed YAML", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_over_a_bound_is_refused_with_its_name_and_line(string text, string reason, int line)
    {
        var library = TestLayouts.Library(new FakeResourceStore().Add("Prefabs/A", text));

        var error = Assert.Throws<LayoutException>(() => library.Load("Prefabs/A"));

        Assert.Equal("Prefabs/A.yaml", error.File);
        // The reason may stand anywhere in the message.
        Assert.Contains(reason, error.Message);
        if (line > 0)
        {
            Assert.Equal(line, error.Line);
        }
    }

    [Fact]
    public void Aliases_within_the_bound_still_load()
    {
        // The alias reuses the anchored child, giving two children from one definition.
        var text = "object: A\nchildren:\n  - &child { object: B }\n  - *child\n";
        var library = TestLayouts.Library(new FakeResourceStore().Add("Prefabs/A", text));

        Assert.NotNull(library.Load("Prefabs/A"));
    }

    /// <summary>Nine levels of nine aliases each: 3 KiB of text that would expand to 9^9 nodes.</summary>
    private static string AliasBomb()
    {
        var text = new StringBuilder("object: A\nl0: &a0 [x, x, x, x, x, x, x, x, x]\n");
        // Each level lists the previous one nine times: l0 holds 9 scalars, l1 reaches 81, and l5
        // reaches 531441, already past the limit of 200000.
        for (var level = 1; level < 10; level++)
        {
            var previous = $"*a{level - 1}";
            text.Append($"l{level}: &a{level} [{string.Join(", ", Enumerable.Repeat(previous, 9))}]\n");
        }

        return text.ToString();
    }
}
