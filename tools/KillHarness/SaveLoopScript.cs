using System.Text;

namespace Pellorium.KillHarness;

/// <summary>The input that keeps the game saving: begin (or continue) the first case from the launcher, accept the
/// first-run notice and the case's opening popup where they show, open the case file's settings and step the language
/// on (a save each time) and flip the music switch, over and over. On a fresh data folder it first walks the case's
/// first screens: it closes Bram's opening words, picks up the clues there (each find a save) and opens Alex Morrow's
/// locker with its code (a saved answer). Taps are in the 1920x1080 reference.</summary>
internal static class SaveLoopScript
{
    /// <summary>The line the walk logs as it begins; a first start is killed at a moment counted from it.</summary>
    public const string WalkMarker = "kill harness: the walk begins";

    private const int Rounds = 400;

    // Each clue shows its words (closed with the X) and the first evidence earns a reward and the daily coins, whose
    // buttons lie where a tap is harmless when they do not show.
    private const string Walk =
        "tap 1603 762\nwait 40\n" +               // Bram's words on the first screen
        "tap 1535 830\nwait 60\n" +               // the torn scrap by the bucket
        "tap 960 900\nwait 60\n" +                // down to the lockers
        "tap 1060 340\nwait 60\n" +               // exhibit 7
        "tap 740 778\nwait 40\ntap 960 811\nwait 40\ntap 1603 762\nwait 40\n" +
        "tap 1020 690\nwait 60\ntap 1603 762\nwait 40\n" + // the catalogue
        "tap 465 480\nwait 60\n" +                // Alex Morrow's locker: 1240, then OK
        "tap 586 456\nwait 10\ntap 748 456\nwait 10\ntap 586 586\nwait 10\ntap 748 844\nwait 10\ntap 912 844\nwait 100\n" +
        "tap 940 635\nwait 60\ntap 1603 762\nwait 40\n" + // inside the locker: the slip
        "tap 1260 615\nwait 60\ntap 1603 762\nwait 40\n"; // and a scrap

    /// <summary>For a start on a data folder the game has already saved in.</summary>
    public static string Text { get; } = Build(walk: false);

    /// <summary>For the first start on a fresh data folder.</summary>
    public static string FirstStart { get; } = Build(walk: true);

    private static string Build(bool walk)
    {
        var script = new StringBuilder();
        script.Append("# Written by the kill harness\n");
        // The case's curtain still takes taps away for a while after the notice shows, so the accept waits; it is tapped
        // where only the notice's Accept lies (the main menu has nothing there), so a second tap is harmless.
        script.Append("wait 40\ntap 470 715\nwait 200\ntap 1300 760\nwait 60\ntap 1300 760\nwait 60\ntap 960 780\nwait 90\n");
        if (walk)
        {
            script.Append("log ").Append(WalkMarker).Append('\n').Append(Walk);
        }

        script.Append("key Escape\nwait 40\ntap 140 1015\nwait 40\ntap 1500 195\nwait 30\n");
        for (var round = 0; round < Rounds; round++)
        {
            script.Append("tap 1359 807\nwait 20\ntap 1329 498\nwait 10\n");
        }

        return script.ToString();
    }
}
