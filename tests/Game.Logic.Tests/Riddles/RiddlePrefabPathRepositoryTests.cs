/*
 * Checks how RiddlePrefabPathRepository turns a riddle's layout name into a resource path. An
 * accepted name is used twice, as the folder and as the prefab inside it. Empty, null, rooted,
 * parent-climbing or spaced names raise a RiddleLayoutException.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Tests.Riddles;

public sealed class RiddlePrefabPathRepositoryTests
{
    [Theory]
    [InlineData("Riddle_DeskKeypad", "Prefabs/Riddles/Riddle_DeskKeypad/Riddle_DeskKeypad")]
    [InlineData("Riddle-2.v1", "Prefabs/Riddles/Riddle-2.v1/Riddle-2.v1")]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("../Shell/MainMenu", null)]
    [InlineData("..", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("Keypad/../../Scenes", null)]
    [InlineData("C:\\Keypad", null)]
    [InlineData("Riddle Desk", null)]
    public void A_layout_name_from_the_data_names_one_folder_under_the_riddle_folder_or_is_refused_naming_the_riddle(string? prefab, string? path)
    {
        var riddle = new RiddleEntity { Id = "riddle.x", Prefab = prefab };
        var repository = new RiddlePrefabPathRepository();

        // A null expected path marks a refusal. Dots and hyphens inside a name pass, as in
        // "Riddle-2.v1", while ".." on its own does not. The message must carry the riddle id, so
        // the faulty data entry can be found.
        if (path != null)
        {
            Assert.Equal(path, repository.GetPath(riddle));
        }
        else
        {
            var error = Assert.Throws<RiddleLayoutException>(() => repository.GetPath(riddle));
            Assert.Contains("riddle.x", error.Message, StringComparison.Ordinal);
        }
    }
}
