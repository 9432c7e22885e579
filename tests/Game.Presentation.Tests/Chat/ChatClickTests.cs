/*
 * Pins how ChatClick.Run treats the action it is handed: an InvalidOperationException ends as one
 * error line and one player notice, an action that succeeds adds neither, and a
 * NullReferenceException passes out to the caller.
 */
using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat;
using R3;

namespace MZ.Corvane.Presentation.Tests.Chat;

public sealed class ChatClickTests
{
    [Fact]
    public void A_click_whose_logic_fails_is_logged_and_told_to_the_player_while_a_programming_fault_still_surfaces()
    {
        var logger = new RecordingLogger();
        var notices = new ChatNoticeStream();
        var told = new List<string>();
        using var subscription = notices.Stream.Subscribe(notice => told.Add(notice.Key));

        ChatClick.Run(logger, notices, "Selecting a suspect", () => throw new InvalidOperationException("Suspect not found"));
        ChatClick.Run(logger, notices, "Opening a story", () => { });

        // Both runs are over by now, so Single and the one-key list below also prove that the
        // empty action reported nothing.
        var line = Assert.Single(logger.ErrorLines);
        Assert.Equal("[Chat] Selecting a suspect failed: Suspect not found", line.Message);
        Assert.IsType<InvalidOperationException>(line.Exception);
        Assert.Equal([ChatTextKeys.Failed], told);
        Assert.Throws<NullReferenceException>(() => ChatClick.Run(logger, notices, "Asking", () => throw new NullReferenceException()));
    }
}
