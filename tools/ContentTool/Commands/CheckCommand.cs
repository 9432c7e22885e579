/*
 * Inspect reads the content set once and passes it through a series of rule classes that add to
 * one CheckReport. Run prints that report and turns it into an exit code. Keeping the two apart
 * lets a caller get the findings without console output.
 */
using MZ.Corvane.Data.Serialization;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;
using Pellorium.ContentTool.Voices;

namespace Pellorium.ContentTool.Commands;

/// <summary>"check": validates the sources and the compiled content; exits 1 listing every problem by file and id.</summary>
internal static class CheckCommand
{
    public static CheckReport Inspect(ContentLayout layout)
    {
        var report = new CheckReport();
        var set = new ContentSourceReader(layout).Read();
        ReferenceRules.Check(set, report);
        FixedIdRules.Check(set, report);
        ReachabilityRules.Check(set, report);
        DesignRules.Check(set, report);
        HotspotRules.Check(set, report);
        // The tap grid validator works on compiled data and returns bare messages with no source
        // file, so its findings are filed under a fixed file and id.
        foreach (var problem in ClickAreaShapeValidator.FindProblems(GameDataCompiler.Compile(set)))
        {
            report.Add("content-src", "tap grid", problem);
        }

        ArtRules.Check(set, layout, report);
        LookAlikeRules.Check(set, layout, report);
        LocalizationRules.Check(set, layout, report);
        LayoutTextRules.Check(layout, report);
        SoundRules.Check(set, layout, report);
        VoiceRules.Check(set, layout, report);
        SceneSoundRules.Check(set, layout, report);
        FinishReactionRules.Check(set, layout, report);
        AchievementRules.Check(set, layout, report);
        RiddleLayoutRules.Check(set, layout, report);
        DeviceRiddleLayoutRules.Check(set, layout, report);
        CollectionRiddleLayoutRules.Check(set, layout, report);
        OutputRules.Check(layout, report);
        EntityTableBuilder.Check(layout, report);
        return report;
    }

    public static int Run(ContentLayout layout, TextWriter output)
    {
        var report = Inspect(layout);
        // Notes are informational: they are printed first and do not affect the count or the exit
        // code.
        foreach (var note in report.Notes)
        {
            output.WriteLine("note: " + note);
        }

        // Ordinal sorting keeps the listing independent of the machine's culture. The sort is
        // stable, so problems with the same file and id stay in the order the rules added them.
        foreach (var problem in report.Problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Id, StringComparer.Ordinal))
        {
            output.WriteLine(problem.ToString());
        }

        output.WriteLine(report.Problems.Count == 0 ? "Content check passed." : $"Content check found {report.Problems.Count} problems.");
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
