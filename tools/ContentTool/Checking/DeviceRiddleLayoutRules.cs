/*
 * Checks the layouts of device riddles against the views they need and the clues they hand out.
 * Check walks each story, flattens the prefab of every riddle whose id is in DeviceRiddleIds.All,
 * and passes the components to Views, which reports missing views through a callback. Check then
 * matches each FindClueOnOpenView marker with the clues of the same story. Problems are collected
 * in the CheckReport, and a layout that fails to load with one of the caught exceptions is
 * skipped.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// The layouts of the phones, computers and self-opening props hold the views their presenters look for, and every
/// clue a device finds when one of its parts comes up can be held at all: a clue capped at no copies would be
/// refused on every opening without a word.
/// </summary>
internal static class DeviceRiddleLayoutRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var flattener = new LayoutFlattener(layout.OutputRoot);
        foreach (var story in set.Stories)
        {
            // Built anew for each story, so a marker that names a clue of another story is
            // reported as naming none.
            var clues = new Dictionary<string, ClueEntity>(StringComparer.Ordinal);
            foreach (var clue in story.Clues)
            {
                // With a repeated clue id the first entry wins; Add would throw here and end the
                // whole check.
                clues.TryAdd(clue.Id, clue);
            }

            foreach (var riddle in story.Riddles.Where(riddle => DeviceRiddleIds.All.Contains(riddle.Id)))
            {
                var file = set.OriginOf(riddle);
                List<LayoutComponent> components;
                try
                {
                    components = flattener.Read(new RiddlePrefabPathRepository().GetPath(riddle));
                }
                catch (Exception exception) when (exception is InvalidDataException or IOException
                    or MZ.Corvane.Logic.Riddles.Interfaces.RiddleLayoutException)
                {
                    // The layout rules report a missing or broken layout already.
                    continue;
                }

                Views(riddle, components, message => report.Add(file, riddle.Id, message));
                foreach (var marker in components.Where(c => c.Name == "FindClueOnOpenView"))
                {
                    // TryGetValue throws on a null key, so a marker without a clueId is looked up
                    // under an empty id instead.
                    var id = marker.Field("clueId") ?? string.Empty;
                    if (!clues.TryGetValue(id, out var clue))
                    {
                        report.Add(file, riddle.Id, $"find-on-open marker {marker.ObjectPath} names no clue of the story: '{id}'");
                    }
                    else if (clue.MaxAmount < 1)
                    {
                        report.Add(file, riddle.Id, $"find-on-open clue {id} has MaxAmount {clue.MaxAmount}: it can never be found");
                    }
                }
            }
        }
    }

    /// <summary>
    /// The tests are independent: a riddle listed in several id groups must meet the needs of each
    /// and can give several problems.
    /// </summary>
    private static void Views(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        // Matches by component name alone and ignores Active, so a view on an inactive object
        // counts as present.
        bool Has(string name) => components.Any(c => c.Name == name);
        if (DeviceRiddleIds.TypedDevices.Contains(riddle.Id) && !Has("YoungsComputerView"))
        {
            problem("typed-code device layout has no YoungsComputerView field");
        }

        if (DeviceRiddleIds.SimPhones.Contains(riddle.Id) && !Has("KensPhoneRiddleView"))
        {
            problem("SIM phone layout has no KensPhoneRiddleView");
        }

        if (DeviceRiddleIds.OfficePhones.Contains(riddle.Id) && !(Has("OfficePhoneAnonButton") && Has("OfficePhoneMainMenuView")))
        {
            problem("office phone layout needs an OfficePhoneAnonButton and an OfficePhoneMainMenuView");
        }

        if (DeviceRiddleIds.SecretPanels.Contains(riddle.Id)
            && !(Has("AnnaComputerSecretPasswordView") && Has("AnnaComputerPasswordButton") && Has("AnnaComputerResultCharView")))
        {
            problem("secret-word layout needs its panel, letter buttons and result cells");
        }

        // Secret-word panels are left out even when they are listed in FindOnOpen; the test above
        // asks them for other views.
        if (DeviceRiddleIds.FindOnOpen.Contains(riddle.Id) && !DeviceRiddleIds.SecretPanels.Contains(riddle.Id)
            && !Has("FindClueOnOpenView"))
        {
            problem("layout has no FindClueOnOpenView marker to find its clues");
        }
    }
}
