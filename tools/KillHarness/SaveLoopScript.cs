using System.Text;

namespace Pellorium.KillHarness;

/// <summary>The input that keeps the game saving: begin (or continue) the first case from the launcher, accept the
/// first-run notice and the case's opening popup where they show, open the case file's settings and step the language
/// on (a save each time) and flip the music switch, over and over. Taps are in the 1920x1080 reference.</summary>
internal static class SaveLoopScript
{
    private const int Rounds = 400;

    public static string Text { get; } = Build();

    private static string Build()
    {
        var script = new StringBuilder();
        script.Append("# Written by the kill harness\n");
        // The case's curtain still takes taps away for a while after the notice shows, so the accept waits; it is tapped
        // where only the notice's Accept lies (the main menu has nothing there), so a second tap is harmless.
        script.Append("wait 40\ntap 470 715\nwait 200\ntap 1300 760\nwait 60\ntap 1300 760\nwait 60\ntap 960 780\nwait 90\n");
        script.Append("key Escape\nwait 40\ntap 140 1015\nwait 40\ntap 1500 195\nwait 30\n");
        for (var round = 0; round < Rounds; round++)
        {
            script.Append("tap 1359 807\nwait 20\ntap 1329 498\nwait 10\n");
        }

        return script.ToString();
    }
}
