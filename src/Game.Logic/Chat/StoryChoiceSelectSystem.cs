/*
 * Turns typed text or an accusation into the pending choice of the current story. Both methods ask
 * Target for an unfinished current story and its selected suspect, and return false if either is
 * missing. The choice is only stored here; MessagePrepareSystem later turns it into a message.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

internal sealed class StoryChoiceSelectSystem : IStoryChoiceSelectSystem
{
    /// <summary>The word the story's prompt tells the service to take as the player's accusation.</summary>
    public const string AccuseWord = "ACCUSE";

    private readonly IStoryChoiceFactory _choiceFactory;
    private readonly IStoryProvider _storyProvider;
    private readonly IStoryManager _storyManager;

    public StoryChoiceSelectSystem(IStoryChoiceFactory choiceFactory, IStoryProvider storyProvider, IStoryManager storyManager)
    {
        _choiceFactory = choiceFactory;
        _storyProvider = storyProvider;
        _storyManager = storyManager;
    }

    public bool SetCustomChoice(string input)
    {
        var text = input.Trim();
        if (text.Length == 0 || Target() is not var (story, suspect))
        {
            return false;
        }

        // The name becomes part of the format, so it is escaped; the text is the value put in at
        // {0}.
        _storyManager.SelectChoice(story, _choiceFactory.CreateCustomChoice(text, ChoiceFormat.Escape(suspect.Name ?? string.Empty) + " {0}"));
        return true;
    }

    public bool SetAccusation()
    {
        if (Target() is not var (story, suspect))
        {
            return false;
        }

        // Here the name is the value, so it needs no escaping. StoryNewMessageSystem finishes the
        // story when the question it answers starts with this word and a space.
        var choice = _choiceFactory.CreateCustomChoice(suspect.Name ?? string.Empty, AccuseWord + " {0}");
        _storyManager.SelectChoice(story, choice);
        return true;
    }

    private (ICorvaneStoryModel Story, ISuspectModel Suspect)? Target()
    {
        if (_storyProvider.GetCurrentCorvaneStory() is not { IsFinished: false } story || _storyProvider.GetSelectedSuspect(story) is not { } suspect)
        {
            return null;
        }

        return (story, suspect);
    }
}
