/*
 * Checks the rules for crossword and experiment riddles by running the whole content check on a
 * story and a layout written to a temporary folder. A test writes its layout with Layout, then
 * calls Check, which adds the story and its index, inspects the folder and keeps the riddle
 * messages. Check sorts them, so the expected lists stand in ordinal order and not in the order of
 * the layout. The lists are complete: an object that a test leaves out of them is one the rules
 * must accept.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class CollectionRiddleLayoutRulesTests : IDisposable
{
    private const string StoryFile = "content-src/stories/one.yaml";
    /// <summary>
    /// A folder of its own for each test instance, so tests that both write Bench/Bench.yaml cannot
    /// read each other's layout.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "collection-layouts-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Crossword_squares_must_show_for_a_clue_of_the_story_that_the_crossword_waits_for()
    {
        // R and O are sound: O also lists clue.other, but one clue from the riddle's Learn list is
        // enough. S lists just clue.other, which the story has but Learn does not. A names a clue
        // outside the story and L has no charObject. Hidden has both of those faults, yet draws no
        // message because it is inactive.
        Layout("Board/Board", """
            object: Board
            children:
              - object: R
                components: [ { CrosswordElementView: { charObject: ref(R), neededClues: [clue.r] } } ]
              - object: O
                components: [ { CrosswordElementView: { charObject: ref(O), neededClues: [clue.other, clue.o] } } ]
              - object: S
                components: [ { CrosswordElementView: { charObject: ref(S), neededClues: [clue.other] } } ]
              - object: A
                components: [ { CrosswordElementView: { charObject: ref(A), neededClues: [clue.nowhere] } } ]
              - object: L
                components: [ { CrosswordElementView: { neededClues: [clue.r] } } ]
              - object: Hidden
                active: false
                components: [ { CrosswordElementView: { neededClues: [clue.nowhere] } } ]
            """);

        // Learn holds clue.r and clue.o, the clues quoted in the message about S. The third clue,
        // clue.other, must exist here, or S would be reported for an unknown clue instead.
        var problems = Check("""
            Story: { Id: story.pellory.varden }
            Clues:
              - { Id: clue.r }
              - { Id: clue.o }
              - { Id: clue.other }
            Riddles:
              - { Id: riddle.crossword, Prefab: Board, Learn: [clue.r, clue.o] }
            """);

        Assert.Equal(
            [
                $"{StoryFile}:7: riddle.crossword: crossword square A names no clue of the story: 'clue.nowhere'",
                $"{StoryFile}:7: riddle.crossword: crossword square L has no letter object to show",
                $"{StoryFile}:7: riddle.crossword: crossword square S shows for none of the clues the crossword waits for (clue.r, clue.o)",
            ],
            problems);
    }

    /// <summary>The right pink-and-yellow result is hidden by a later result of the same set, an ordered recipe is
    /// shown for its order only, and the dish button, the ingredients and the recipes are each checked.</summary>
    [Fact]
    public void The_experiment_must_offer_its_recipes_ingredients_and_show_a_right_result_for_them()
    {
        // Ghost, Twice and Grey carry one fault each, and no object has the
        // WitchExperimentPetryButton. Blue is the right result for pink and yellow. Green lists
        // the same pair later, but in the reverse order and with withOrder set, so it does not
        // hide Blue and the expected list has no 'never shown' message. Gold is right as well and
        // draws nothing, since an ingredient view offers yellow.
        Layout("Bench/Bench", """
            object: Bench
            children:
              - object: Pink
                components: [ { WitchExperimentIngredientView: { clueId: clue.witchinside.bottle.pink } } ]
              - object: Yellow
                components: [ { WitchExperimentIngredientView: { clueId: clue.witchinside.bottle.yellow } } ]
              - object: Ghost
                components: [ { WitchExperimentIngredientView: { clueId: clue.ghost } } ]
              - object: Twice
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.pink, clue.witchinside.bottle.pink] } } ]
              - object: Blue
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.pink, clue.witchinside.bottle.yellow], isRight: true } } ]
              - object: Green
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.yellow, clue.witchinside.bottle.pink], withOrder: true } } ]
              - object: Grey
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.pink, clue.witchinside.bottle.purple] } } ]
              - object: Gold
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.yellow], withOrder: true, isRight: true } } ]
            """);

        // Purple is a clue of the story, so Grey is reported for having no ingredient view and not
        // for an unknown clue. Pink is a needed clue and yellow is in Learn, which together cover
        // what Blue and Gold pour, so neither is said to open too early.
        var problems = Check("""
            Story: { Id: story.pellory.harwen }
            Clues:
              - { Id: clue.witchinside.bottle.pink, IsItem: true }
              - { Id: clue.witchinside.bottle.yellow, IsItem: true }
              - { Id: clue.witchinside.bottle.purple, IsItem: true }
            Riddles:
              - { Id: riddle.witch.experiment, Prefab: Bench, NeededClueIds: [clue.witchinside.bottle.pink], Learn: [clue.witchinside.bottle.yellow] }
            """);

        Assert.Equal(
            [
                $"{StoryFile}:7: riddle.witch.experiment: experiment layout has no active WitchExperimentPetryButton to add an ingredient to the dish",
                $"{StoryFile}:7: riddle.witch.experiment: ingredient Ghost names no clue of the story: 'clue.ghost'",
                $"{StoryFile}:7: riddle.witch.experiment: result Grey needs the ingredient 'clue.witchinside.bottle.purple', which no ingredient view offers",
                $"{StoryFile}:7: riddle.witch.experiment: result Twice names an ingredient twice, but the dish holds each once",
            ],
            problems);
    }

    [Fact]
    public void A_right_result_that_a_later_result_of_the_same_recipe_hides_is_reported()
    {
        // Blue and Green share the recipe of pink alone, and neither sets withOrder, so the later
        // Green is what the dish shows and the right result Blue never appears. The button sits on
        // the root this time, which keeps its message out of the list.
        Layout("Bench/Bench", """
            object: Bench
            components: [ WitchExperimentPetryButton ]
            children:
              - object: Pink
                components: [ { WitchExperimentIngredientView: { clueId: clue.witchinside.bottle.pink } } ]
              - object: Blue
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.pink], isRight: true } } ]
              - object: Green
                components: [ { WitchExperimentPetryView: { clues: [clue.witchinside.bottle.pink] } } ]
            """);

        // The riddle has neither NeededClueIds nor Learn, so nothing makes the player hold pink
        // before opening it. That gives Blue its second message.
        var problems = Check("""
            Story: { Id: story.pellory.harwen }
            Clues:
              - { Id: clue.witchinside.bottle.pink, IsItem: true }
            Riddles:
              - { Id: riddle.witch.experiment, Prefab: Bench }
            """);

        Assert.Equal(
            [
                $"{StoryFile}:5: riddle.witch.experiment: right result Blue is never shown: its ingredients show Green",
                $"{StoryFile}:5: riddle.witch.experiment: right result Blue pours clue.witchinside.bottle.pink, which neither the riddle's needed clues nor its Learn list hold, so it may be opened before they are picked up",
            ],
            problems);
    }

    private void Layout(string name, string yaml)
    {
        // The riddle's Prefab is the folder name: Prefab: Bench goes with the layout name
        // 'Bench/Bench'.
        var file = Path.Combine(_root, "content", "Prefabs", "Riddles", name + ".yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, yaml);
    }

    private string[] Check(string story)
    {
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "stories"));
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: [stories/one.yaml]\n");
        File.WriteAllText(Path.Combine(_root, "content-src", "stories", "one.yaml"), story);
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // A story this small also lacks much that the full check asks for, and these riddles sit
        // on no screen. The two filters drop those messages, and the ordinal sort frees the
        // expected lists from the order in which the rules run.
        return CheckCommand.Inspect(layout).Problems.Select(p => p.ToString())
            .Where(p => p.Contains(": riddle.", StringComparison.Ordinal) && !p.Contains("nothing opens", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToArray();
    }
}
