using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// The crossword and the experiment can be solved on their layouts. Every crossword letter shows for a clue of the
/// story that the walk waits for before it opens the crossword (its "Learn" list), so the opening the walk makes
/// solves it. The experiment has a dish button, offers each ingredient a recipe needs as a clue of the story, and a
/// dish holding a right recipe's ingredients in its order shows a right result.
/// </summary>
internal static class CollectionRiddleLayoutRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var flattener = new LayoutFlattener(layout.OutputRoot);
        foreach (var story in set.Stories)
        {
            var clues = story.Clues.Select(static clue => clue.Id).ToHashSet(StringComparer.Ordinal);
            foreach (var riddle in story.Riddles.Where(riddle => CollectionRiddleIds.All.Contains(riddle.Id)))
            {
                var file = set.OriginOf(riddle);
                void Problem(string message) => report.Add(file, riddle.Id, message);
                List<LayoutComponent> components;
                try
                {
                    var path = new RiddlePrefabPathRepository().GetPath(riddle);
                    if (!File.Exists(flattener.FileOf(path)))
                    {
                        // The general layout rules only note a missing layout of a puzzle type the game does not
                        // play; these types are played, so their layouts must exist.
                        Problem("riddle layout " + path + " is missing");
                        continue;
                    }

                    components = flattener.Read(path);
                }
                catch (Exception exception) when (exception is InvalidDataException or IOException
                    or MZ.Corvane.Logic.Riddles.Interfaces.RiddleLayoutException)
                {
                    // The layout rules report an empty, unsafe or broken layout already.
                    continue;
                }

                if (CollectionRiddleIds.Crosswords.Contains(riddle.Id))
                {
                    var learn = story.RiddleLearn.TryGetValue(riddle.Id, out var sources) ? sources : null;
                    Crossword(components, clues, learn, Problem);
                }

                if (CollectionRiddleIds.Experiments.Contains(riddle.Id))
                {
                    Experiment(components, clues, Problem);
                    Reagents(riddle, components, story.RiddleLearn.TryGetValue(riddle.Id, out var learn) ? learn : [], Problem);
                }
            }
        }
    }

    /// <summary>A list field as the flattener keeps it: "[ a, b ]".</summary>
    internal static List<string> List(LayoutComponent component, string field) =>
        (component.Field(field) ?? string.Empty).Trim().TrimStart('[').TrimEnd(']')
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .ToList();

    private static void Crossword(List<LayoutComponent> components, HashSet<string> clues, List<string>? learn, Action<string> problem)
    {
        var letters = components.Where(static c => c.Name == "CrosswordElementView" && c.Active).ToList();
        foreach (var letter in letters)
        {
            var needed = List(letter, "neededClues");
            if (letter.Field("charObject") == null)
            {
                problem($"crossword square {letter.ObjectPath} has no letter object to show");
            }

            if (needed.FirstOrDefault(clue => !clues.Contains(clue)) is { } unknown)
            {
                problem($"crossword square {letter.ObjectPath} names no clue of the story: '{unknown}'");
            }
            else if (needed.Count == 0 || (learn != null && !needed.Any(learn.Contains)))
            {
                problem($"crossword square {letter.ObjectPath} shows for none of the clues the crossword waits for ({string.Join(", ", learn ?? [])})");
            }
        }
    }

    private static void Experiment(List<LayoutComponent> components, HashSet<string> clues, Action<string> problem)
    {
        if (!components.Any(static c => c.Name == "WitchExperimentPetryButton" && c.Active))
        {
            problem("experiment layout has no active WitchExperimentPetryButton to add an ingredient to the dish");
        }

        var offered = new HashSet<string>(StringComparer.Ordinal);
        foreach (var ingredient in components.Where(static c => c.Name == "WitchExperimentIngredientView"))
        {
            var id = ingredient.Field("clueId") ?? string.Empty;
            if (!clues.Contains(id))
            {
                problem($"ingredient {ingredient.ObjectPath} names no clue of the story: '{id}'");
            }
            else if (!offered.Add(id))
            {
                problem($"ingredient {id} is offered twice");
            }
        }

        var results = components.Where(static c => c.Name == "WitchExperimentPetryView").Select(static c => new LayoutResult(c)).ToList();
        foreach (var result in results)
        {
            if (result.Clues.FirstOrDefault(clue => !offered.Contains(clue)) is { } missing)
            {
                problem($"result {result.Path} needs the ingredient '{missing}', which no ingredient view offers");
            }
            else if (result.Clues.Distinct(StringComparer.Ordinal).Count() != result.Clues.Count)
            {
                problem($"result {result.Path} names an ingredient twice, but the dish holds each once");
            }
            else if (result.IsRight && ExperimentDish.Choose(results, result.Clues) is not { IsRight: true })
            {
                problem($"right result {result.Path} is never shown: its ingredients show {ExperimentDish.Choose(results, result.Clues)?.Path ?? "nothing"}");
            }
        }

        if (!results.Any(static result => result.IsRight))
        {
            problem("experiment layout has no right result, so it can never be solved");
        }
    }

    /// <summary>The bench offers only reagents already held, so the walk must not open it before a right recipe's
    /// reagents are: each must be a needed clue of the riddle or in its "Learn" list.</summary>
    private static void Reagents(RiddleEntity riddle, List<LayoutComponent> components, List<string> learn, Action<string> problem)
    {
        var right = components.Where(static c => c.Name == "WitchExperimentPetryView").Select(static c => new LayoutResult(c))
            .FirstOrDefault(static result => result.IsRight);
        var unheld = right?.Clues.Where(clue => !riddle.NeededClueIds.Contains(clue) && !learn.Contains(clue)).ToList() ?? [];
        if (unheld.Count > 0)
        {
            problem($"right result {right!.Path} pours {string.Join(", ", unheld)}, which neither the riddle's needed clues nor its Learn list hold, so it may be opened before they are picked up");
        }
    }

    private sealed class LayoutResult : IExperimentResult
    {
        public LayoutResult(LayoutComponent component)
        {
            Path = component.ObjectPath;
            Clues = List(component, "clues");
            IsRight = Flag(component, "isRight");
            WithOrder = Flag(component, "withOrder");
            IsDefault = Flag(component, "isDefault");
            IsDefaultWithPermanganate = Flag(component, "isDefaultWithPermanganate");
        }

        public string Path { get; }

        public IReadOnlyList<string> Clues { get; }

        public bool IsRight { get; }

        public bool WithOrder { get; }

        public bool IsDefault { get; }

        public bool IsDefaultWithPermanganate { get; }

        private static bool Flag(LayoutComponent component, string field) =>
            string.Equals(component.Field(field), "true", StringComparison.OrdinalIgnoreCase);
    }
}
