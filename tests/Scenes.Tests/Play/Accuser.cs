using MZ.Corvane.Views.Progress;
using Pellorium.Engine.Input;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Names the murderer as a player does: the suspects tab of the main menu, its accusation entry, the
/// murderer's card, the accuse button, and the verdict's close button once it may be pressed;
/// a recorded walk keeps a picture of the murderer chosen and of the verdict.</summary>
internal sealed class Accuser(LiveGame game)
{
    private const int VerdictFrames = 400;

    public void Accuse()
    {
        game.Settle();
        if (!game.Run.MainMenu.ActiveInHierarchy)
        {
            game.Run.Press(Key.Escape);
            game.Run.Frames(30);
        }

        game.Run.Tap(game.Run.MainMenu.Find("Tabs/SuspectsTab")!);
        game.Run.Frames(5);
        var entry = game.Run.Scene.GetComponents<AccuseView>().FirstOrDefault(view => view.GameObject.ActiveInHierarchy)
            ?? throw new InvalidOperationException("The suspects tab shows no accusation entry");
        game.Run.Tap(entry.GameObject);
        game.Run.Frames(10);

        var murderer = game.Data.Suspects.Single(s => s.IsMurderer && s.Story?.Id == game.StoryId);
        var card = game.Run.Scene.GetComponents<SelectMurdererButton>()
            .FirstOrDefault(button => button.GameObject.ActiveInHierarchy && button.SuspectId == murderer.Id)
            ?? throw new InvalidOperationException("The accusation shows no card for " + murderer.Id);
        game.Run.Tap(card.GameObject);
        game.Run.Frames(10);
        game.Run.Recorder?.Screenshot($"{game.StoryName}/accusation-1-chosen.png");
        var accuse = game.Run.Scene.GetComponents<AccuseButton>().First(button => button.GameObject.ActiveInHierarchy);
        game.Run.Tap(accuse.GameObject);

        // The verdict's close button waits until the verdict has been read.
        CloseDecisionButton? close = null;
        game.Run.Host.RunUntil(
            () => (close = game.Run.Scene.GetComponents<CloseDecisionButton>()
                .FirstOrDefault(button => button.GameObject.ActiveInHierarchy && button.GameObject.GetComponent<Button>() is { Interactable: true })) != null,
            VerdictFrames);
        game.Run.Frames(150);
        game.Run.Recorder?.Screenshot($"{game.StoryName}/accusation-2-solved.png");
        game.Run.Tap((close ?? throw new InvalidOperationException("The verdict shows no close button")).GameObject);
        game.Run.Frames(10);
    }
}
