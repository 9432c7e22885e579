using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat;

namespace MZ.Corvane.Logic.Tests.Chat;

public sealed class StoryStatusTests
{
    [Fact]
    public async Task The_current_story_reports_its_awaited_reply_until_it_arrives()
    {
        using var chat = new ChatLogicFixture();
        var process = new MessageProcessCurrentSystem(chat.Provider);
        Assert.False(process.ProcessCurrentMessage());

        chat.NewGame.StartNewStory();
        Assert.True(process.ProcessCurrentMessage());

        chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss"));
        await Task.WhenAll(chat.Tasks.Tasks);
        Assert.False(process.ProcessCurrentMessage());
    }

    [Fact]
    public async Task The_status_follows_the_story_state_and_a_change_requests_a_save()
    {
        using var chat = new ChatLogicFixture();
        var update = new StoryStatusUpdateSystem(chat.Manager);
        chat.NewGame.StartNewStory();
        var story = chat.Current;
        chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss"));
        await Task.WhenAll(chat.Tasks.Tasks);

        story.Status = StoryStatusType.WaitingBotResponse;
        var saves = chat.Saves.Requests;
        Assert.Equal(StoryStatusType.WaitingUser, update.UpdateStatus(story));
        Assert.Equal(StoryStatusType.WaitingUser, story.Status);
        Assert.True(chat.Saves.Requests > saves);

        saves = chat.Saves.Requests;
        Assert.Equal(StoryStatusType.WaitingUser, update.UpdateStatus(story));
        Assert.Equal(saves, chat.Saves.Requests);

        story.RequestInProgress = true;
        Assert.Equal(StoryStatusType.WaitingBotResponse, update.UpdateStatus(story));

        story.IsFinished = true;
        Assert.Equal(StoryStatusType.Finished, update.UpdateStatus(story));

        var fresh = new CorvaneStoryModel { Status = StoryStatusType.Closed };
        Assert.Equal(StoryStatusType.Closed, update.UpdateStatus(fresh));
    }

    [Fact]
    public async Task Opening_closes_the_others_and_a_reopened_story_is_the_players_turn_again()
    {
        using var chat = new ChatLogicFixture();
        chat.NewGame.StartNewStory();
        var first = chat.Current;
        chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss"));
        await Task.WhenAll(chat.Tasks.Tasks);

        chat.NewGame.StartNewStory();
        Assert.Equal(StoryStatusType.Closed, first.Status);
        Assert.Equal(StoryStatusType.WaitingBotResponse, chat.Current.Status);

        chat.Open.OpenStory(first.Guid);
        Assert.Equal(StoryStatusType.WaitingUser, first.Status);

        // The second story's reply arrives while the first is open: it waits for the player, not for the service.
        var second = chat.Provider.GetStory(chat.Contexts.Get<IStoriesContext>().CorvaneStories[1].Guid)!;
        chat.Client.Reply(ChatLogicFixture.CaseReply("Ivo Brandt"));
        await Task.WhenAll(chat.Tasks.Tasks);
        Assert.Equal(StoryStatusType.WaitingUser, second.Status);
    }

    [Fact]
    public void Without_a_service_a_new_story_is_not_started_and_nothing_awaits_a_reply()
    {
        using var chat = new ChatLogicFixture(apiKey: string.Empty);
        var process = new MessageProcessCurrentSystem(chat.Provider);

        chat.NewGame.StartNewStory();

        Assert.Equal(StoryStatusType.None, chat.Current.Status);
        Assert.False(process.ProcessCurrentMessage());
        Assert.Empty(chat.Client.Requests);
    }
}
