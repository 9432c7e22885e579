/*
 * Checks when AndroidExitButtonSystem takes the back key, using a real ladder and scene rungs with
 * a counting exit. Supplying a PhoneBackKeyMode is what makes the system act; with null the press
 * goes on to the other rungs. Disposing the scene rungs withdraws it again.
 */
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class AndroidExitButtonSystemTests
{
    private readonly BackKeyLadder _ladder = new(new RecordingLogger());
    private readonly RecordingExit _exit = new();
    private readonly List<string> _asked = [];

    /// <summary>
    /// On a phone the exit answers first, so nothing is asked. Otherwise popup declines and leave
    /// case takes the press, which gives no exits although Press still returns true.
    /// </summary>
    [Theory]
    [InlineData(true, 1, new string[0])]
    [InlineData(false, 0, new[] { "popup", "leave case" })]
    public void On_a_phone_the_back_key_saves_and_quits_before_any_rung_and_on_the_desktop_it_walks_the_ladder(
        bool phone, int exits, string[] asked)
    {
        using var rungs = new SceneBackKeyRungs(_ladder);
        rungs.Add(BackKeyRanks.Popup, new Rung(() => _asked.Add("popup"), false));
        rungs.Add(BackKeyRanks.LeaveCase, new Rung(() => _asked.Add("leave case"), true));

        // The instance can be dropped because its constructor does the work, leaving its handler
        // on rungs.
        _ = new AndroidExitButtonSystem(_exit, phone ? new PhoneBackKeyMode() : null, rungs);

        Assert.True(_ladder.Press());
        Assert.Equal(exits, _exit.Exits);
        Assert.Equal(asked, _asked);
    }

    [Fact]
    public void Once_the_scene_is_gone_the_back_key_no_longer_quits()
    {
        var rungs = new SceneBackKeyRungs(_ladder);
        _ = new AndroidExitButtonSystem(_exit, new PhoneBackKeyMode(), rungs);

        // Disposal is the step under test here, so it comes before the press instead of through a
        // using.
        rungs.Dispose();

        Assert.False(_ladder.Press());
        Assert.Equal(0, _exit.Exits);
    }

    private sealed class RecordingExit : IExitGameSystem
    {
        public int Exits { get; private set; }

        public void Exit() => Exits++;
    }

    private sealed class Rung(Action asked, bool takes) : IBackKeyHandler
    {
        public bool HandleBackKey()
        {
            asked();
            return takes;
        }
    }
}
