/*
 * Checks what ReactionOpenRiddleHandler does with the reaction a riddle names for its opening:
 * show it, report it as missing, or skip it. One nested double plays both the reaction repository
 * and the system that shows reactions, so a shown id can be compared directly with the riddle's
 * data. Errors and log lines are caught by the recording helpers.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Tests.Save;

namespace MZ.Corvane.Logic.Tests.Riddles;

public sealed class ReactionOpenRiddleHandlerTests
{
    private readonly RecordingExceptionHandler _errors = new();
    private readonly RecordingLogger _logger = new();
    private readonly Reactions _reactions = new();

    /// <summary>
    /// The three cases are a known id, which is shown; an unknown id, for which the double's lookup
    /// throws and one error is reported; and an empty id, which means the riddle has no opening
    /// reaction and is neither shown nor reported.
    /// </summary>
    [Theory]
    [InlineData("reaction.teachers.5", "reaction.teachers.5", 0)]
    [InlineData("reaction.none", null, 1)]
    [InlineData("", null, 0)]
    public void The_opening_reaction_is_shown_and_one_the_data_lacks_is_reported_with_the_riddle(string reactionId, string? shown, int errors)
    {
        var handler = new ReactionOpenRiddleHandler(_errors, _logger, _reactions, _reactions);

        handler.HandleOpenRiddle(new RiddleEntity { Id = "elec.password", OnOpenReactionId = reactionId });

        Assert.Equal(shown == null ? [] : [shown], _reactions.Shown);
        Assert.Equal(errors, _errors.Exceptions.Count);
        // Passes trivially when there are no errors; the count above is what pins their number.
        // The riddle id must be in the message because the lookup's own exception names only the
        // reaction.
        Assert.All(_errors.Exceptions, error => Assert.Contains("elec.password", error.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_without_character_lines_logs_the_skipped_reaction()
    {
        // Both reaction services are left out, as in a scene that has none. The handler must then
        // warn with the reaction id and not report an error.
        new ReactionOpenRiddleHandler(_errors, _logger).HandleOpenRiddle(new RiddleEntity { Id = "elec.password", OnOpenReactionId = "reaction.teachers.5" });

        Assert.Contains(_logger.Warnings, line => line.Contains("reaction.teachers.5", StringComparison.Ordinal));
        Assert.Empty(_errors.Exceptions);
    }

    private sealed class Reactions : IReactionRepository, IShowReactionSystem
    {
        public List<string> Shown { get; } = [];

        public bool IsStoped => false;

        /// <summary>
        /// Knows a single id and throws for others, so a missing reaction surfaces as an exception
        /// and not as null.
        /// </summary>
        public IReactionEntity Get(string reactionId) =>
            reactionId == "reaction.teachers.5" ? new ReactionEntity { Id = reactionId } : throw new ArgumentException("Unable to find reaction '" + reactionId + "'");

        public void Show(IReactionEntity reaction) => Shown.Add(reaction.Id);

        /// <summary>
        /// Both Show overloads record the id in the same list, so the tests do not depend on which
        /// one the handler calls.
        /// </summary>
        public void Show(string reactionId) => Shown.Add(reactionId);

        public void Close(bool force)
        {
        }

        public void StartSystem()
        {
        }

        public void StopSystem()
        {
        }

        public bool HasCustomPiece(IReactionEntity reaction) => false;
    }
}
