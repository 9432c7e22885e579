/*
 * Runs case one on a temporary copy of the content that lacks one voice file, leaving the shared
 * content untouched. The constructor makes the copy, the test opens the first place to trigger the
 * greeting, and Dispose deletes the folder.
 */
using MZ.Corvane.Logic.Core.Containers;
using Pellorium.Engine.Audio;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A reaction whose recording is missing still shows its line: the gap is logged once and nothing sounds.</summary>
public sealed class MissingVoiceSceneTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("pellorium-voiceless-").FullName;

    public MissingVoiceSceneTests()
    {
        foreach (var file in Directory.EnumerateFiles(SceneRun.ContentRoot, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == "reaction.art.1.ogg")
            {
                continue;
            }

            var target = Path.Combine(_content, Path.GetRelativePath(SceneRun.ContentRoot, file));
            // The enumeration yields files without their folders, and File.Copy does not create a
            // missing folder.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void The_greeting_without_its_voice_is_shown_and_peeled_and_its_gap_logged_once()
    {
        // The run is disposed as the test method ends, before Dispose deletes the content folder
        // it was given.
        using var run = new SceneRun(_content);
        run.OpenCaseOne();
        run.Tap(run.Find("Canvas/MainMenu/Tabs/PlacesTab"));
        run.Tap(run.Find("Canvas/MainMenu/Pages/Places/Place1"));
        run.Frames(30);

        Assert.Equal("reaction.art.1", run.Resolve<IOpenedReactionContainer>().OpenedReaction.CurrentValue?.Id);
        Assert.False(run.Find("Sounds/ReactionVoice").GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(2, run.PeelReaction());
        // Single fails on no error as well as on two, so it checks both that the gap is logged and
        // that it is not logged again.
        var error = Assert.Single(run.Errors());
        Assert.Matches("^Missing audio clip 'Sounds/Voices/[A-Za-z]+/reaction.art.1'$", error.Message);
    }
}
