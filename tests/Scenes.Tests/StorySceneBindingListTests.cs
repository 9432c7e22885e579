/*
 * Checks that a story scene's container binds what its design lists, in the same order, and starts
 * without a warning. The test opens the scene, reduces the bound types to plain names and first
 * checks the shared exception lists for stale entries. It then removes our additions from the
 * bound side, removes not-yet-bound names and applies renames on the designed side, and compares
 * the two position by position.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// Golden lists: each story scene's container, binding by binding in order, against the scene's designed list.
/// </summary>
public sealed class StorySceneBindingListTests
{
    public static TheoryData<string> StoryScenes => [SceneConstants.VardenScene, SceneConstants.HarwenScene];

    [Theory]
    [MemberData(nameof(StoryScenes))]
    public void The_story_scene_binds_its_designed_list_in_order_and_builds_without_a_warning(string sceneName)
    {
        using var run = new SceneRun();
        var container = Open(run, sceneName);
        var bindings = container.Bindings;
        var bound = bindings.Select(binding => PlainName(binding.Type)).ToArray();

        // A bound name still listed here would be dropped from the expected side only and surface
        // below as a confusing order mismatch, so it is reported by name first.
        var boundTooSoon = StoryBindingLists.NotYetBound.Where(entry => bound.Contains(entry.Name)).ToArray();
        Assert.True(boundTooSoon.Length == 0,
            "Bound now, so take off the not-yet-bound list: " + string.Join(", ", boundTooSoon.Select(entry => entry.Name)));
        // An addition that is no longer bound would simply filter nothing, and the order
        // comparison could not notice it.
        var staleAdditions = StoryBindingLists.OurAdditions.Where(entry => !bound.Contains(entry.Name)).ToArray();
        Assert.True(staleAdditions.Length == 0,
            "Listed as our own addition but not bound: " + string.Join(", ", staleAdditions.Select(entry => entry.Name)));

        // Additions are removed by name wherever they stand, so their own position is not checked.
        var additions = StoryBindingLists.OurAdditions.Select(entry => entry.Name).ToHashSet();
        var notYet = StoryBindingLists.NotYetBound.Select(entry => entry.Name).ToHashSet();
        var expected = Designed(sceneName).Where(name => !notYet.Contains(name)).Select(Ours).ToArray();
        var actual = bound.Where(name => !additions.Contains(name)).ToArray();
        AssertSameOrder(expected, actual);

        // The only lazy binding is the click-matrix converter, and the scene start leaves it unbuilt.
        Assert.Equal(["ClickMatrixConverter"], bindings.Where(binding => binding.Lazy && binding.Kind == BoundEntryKind.Construct).Select(binding => binding.Type.Name));
        Assert.DoesNotContain(container.ConstructionOrder, type => type.Name == "ClickMatrixConverter");
        Assert.All(bindings.Where(binding => IsContract(PlainName(binding.Type))),
            binding => Assert.NotEqual(BoundEntryKind.Construct, binding.Kind));

        // The menus that the design names by their own contracts are there once each, and still menus.
        Assert.Single(container.ResolveAll<IMainMenuView>());
        Assert.Single(container.ResolveAll<IScreensMenuView>());
        Assert.Contains(container.ResolveAll<IMenuView>(), menu => menu is IMainMenuView);

        Assert.Empty(run.Logger.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.ToString()));
    }

    /// <summary>
    /// The container is read only after any switch, because it comes from the context active at
    /// that moment.
    /// </summary>
    private static DiContainer Open(SceneRun run, string sceneName)
    {
        run.OpenCaseOne();
        if (sceneName == SceneConstants.HarwenScene)
        {
            run.SwitchToCaseTwo();
        }

        Assert.Equal(sceneName, run.Scene.Name);
        return ((SceneContext)run.Runtime.Scenes.ActiveContext!).Container;
    }

    private static string[] Designed(string sceneName) =>
        sceneName == SceneConstants.VardenScene ? VardenSceneBindingList.All : HarwenSceneBindingList.All;

    /// <summary>
    /// Translates a designed name to the one bound here: "ResourceLoadService" becomes
    /// "EngineResourceLoadService", and a name without an entry comes back unchanged.
    /// </summary>
    private static string Ours(string listed)
    {
        foreach (var (name, ours, _) in StoryBindingLists.Renamed)
        {
            if (name == listed)
            {
                return ours;
            }
        }

        return listed;
    }

    /// <summary>
    /// Cuts the arity suffix and ignores type arguments, so a type named "IHandler`1" is listed as
    /// "IHandler".
    /// </summary>
    private static string PlainName(Type type) => type.IsGenericType ? type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)] : type.Name;

    /// <summary>
    /// The second capital tells a contract from a class that merely starts with I:
    /// "ISceneLoaderView" passes, "IncomingCallAnalyticsSystem" does not.
    /// </summary>
    private static bool IsContract(string name) => name.Length > 1 && name[0] == 'I' && char.IsUpper(name[1]);

    // Reports the first place the lists part, with a few names either side, instead of two long lists.
    private static void AssertSameOrder(string[] expected, string[] actual)
    {
        var length = Math.Min(expected.Length, actual.Length);
        // Falls back to the shared length when no pair differs. With designed A, B, C and bound A,
        // B that gives 2, and the unequal lengths then still fail the test at position 2.
        var first = Enumerable.Range(0, length).FirstOrDefault(i => expected[i] != actual[i], length);
        if (first == length && expected.Length == actual.Length)
        {
            return;
        }

        // Takes up to three names before the parting, the name itself and three after; for
        // position 10 that is 7 to 13.
        string Window(string[] names) => string.Join(", ", names.Skip(Math.Max(0, first - 3)).Take(7));
        Assert.Fail($"The bindings part at position {first}: designed [{Window(expected)}], bound [{Window(actual)}]");
    }
}
