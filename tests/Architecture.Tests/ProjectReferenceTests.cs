/*
 * Compares what ProjectGraph says each project can see with the Allowed table and reports each
 * excess as a message. One test feeds it a planted folder with a known leak, the other the
 * repository's src folder.
 */
namespace Pellorium.Architecture.Tests;

/// <summary>Each layer's code sees only the layers it may use, counting what references let through.</summary>
public sealed class ProjectReferenceTests
{
    /// <summary>
    /// Must stay above Allowed, whose initialiser copies this reference.
    /// </summary>
    private static readonly string[] All =
        ["Engine", "Engine.Desktop", "Framework", "Framework.Views", "Game.Data", "Game.Logic", "Game.Presentation", "Game.Views", "Game.Composition"];

    /// <summary>
    /// Lists everything a project may see, indirect references included. Game.Views may see
    /// Game.Presentation but not Game.Logic, so a reference chain through the presenters must be
    /// cut by turning transitive references off.
    /// </summary>
    private static readonly Dictionary<string, string[]> Allowed = new(StringComparer.Ordinal)
    {
        ["Engine"] = [],
        ["Engine.Desktop"] = ["Engine"],
        ["Framework"] = [],
        ["Framework.Views"] = ["Framework", "Engine"],
        ["Game.Data"] = ["Framework"],
        ["Game.Logic"] = ["Game.Data", "Framework"],
        ["Game.Presentation"] = ["Game.Logic", "Game.Data", "Framework"],
        ["Game.Views"] = ["Game.Presentation", "Game.Data", "Engine", "Framework.Views", "Framework"],
        ["Game.Composition"] = All,
        ["Pellorium"] = All,
    };

    [Fact]
    public void A_view_project_that_sees_the_logic_through_the_presenters_is_rejected()
    {
        var planted = ProjectGraph.Load(Path.Combine(AppContext.BaseDirectory, "Planted", "LeakyViews"));

        // Comparing the whole list shows that the leak is found and that nothing else in the
        // planted folder is reported.
        Assert.Equal(["Game.Views may see Game.Logic"], Violations(planted));
    }

    [Fact]
    public void Every_layer_sees_only_what_it_may()
    {
        Assert.Empty(Violations(ProjectGraph.Load(SourceFolder())));
    }

    /// <summary>
    /// A project absent from Allowed gets an empty list, so its first reference is already a
    /// violation. Permitted but unused references are not reported. Sorting by name keeps the
    /// messages in a stable order.
    /// </summary>
    private static List<string> Violations(ProjectGraph graph) =>
        graph.Names.Order(StringComparer.Ordinal)
            .SelectMany(project => graph.Visible(project)
                .Where(seen => !Allowed.GetValueOrDefault(project, []).Contains(seen))
                .Select(seen => $"{project} may see {seen}"))
            .ToList();

    private static string SourceFolder()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "src");
            }
        }

        throw new DirectoryNotFoundException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
