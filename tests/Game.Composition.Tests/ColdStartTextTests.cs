using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Localization;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Composition.Tests;

public sealed class ColdStartTextTests
{
    [Fact]
    public void A_cold_start_in_a_saved_language_draws_the_story_scenes_texts_after_the_load_once_in_that_language()
    {
        using (var first = GameRun.Fresh())
        {
            using (var scene = first.StartScene(SceneConstants.VardenScene))
            {
                scene.Container.Resolve<IChangeLanguageSystem>().ChangeLanguage(SystemLanguage.Russian);
                GameComposition.FlushPendingSave(scene);
            }

            using var run = first.Restart();
            RecordingLocalizedText? text = null;
            using var restarted = run.StartScene(SceneConstants.VardenScene, scene =>
            {
                var holder = new GameObject("Title");
                text = holder.AddComponent<RecordingLocalizedText>();
                scene.AddRoot(holder);
            });

            // Drawn as the presenter is built, from the table chosen before the save was read, then once after the
            // load, when the stored language is announced; the load itself draws nothing more.
            Assert.Equal(["Title", "Заголовок"], text!.Drawn);
        }
    }
}
