/*
 * Checks how ChatAvatarRules turns a suspect's free-text description, or a message's author, into
 * a picture name, and how ChatAvatarRepository loads that picture by path. A name joins sex, age
 * band and hair colour, or is just person and hair when no sex can be read. The last test compares
 * the rules' names with the content folder on disk, so it has to run inside the repository.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat;

namespace MZ.Corvane.Logic.Tests.Chat;

public sealed class ChatAvatarTests
{
    /// <summary>
    /// The rows bracket the age bands: 29 is young, 30 and 58 are middle, 60 is old, and -1 counts
    /// as middle. Hair that is empty or "bald" gives brown. "Mf" matches neither sex although it
    /// starts with a valid letter, so it gives a person picture, which ignores age.
    /// </summary>
    [Theory]
    [InlineData("female", 41, "grey", "female_middle_grey")]
    [InlineData("Female, tall", 24, "strawberry blonde", "female_young_blond")]
    [InlineData("F", 70, "dark brown", "female_old_brown")]
    [InlineData("Woman", -1, "Auburn", "female_middle_red")]
    [InlineData("male", 58, "red", "male_middle_red")]
    [InlineData("M", 29, "jet black", "male_young_black")]
    [InlineData("Женщина", 35, "рыжие", "female_middle_red")]
    [InlineData("мужской", 66, "седые", "male_old_grey")]
    [InlineData("М", 19, "тёмно-русые", "male_young_brown")]
    [InlineData("mujer", 60, "rubio", "female_old_blond")]
    [InlineData("masculino", 45, "negro", "male_middle_black")]
    [InlineData("hombre", 30, "castaño", "male_middle_brown")]
    [InlineData("non-binary", 33, "black", "person_black")]
    [InlineData("", 33, "", "person_brown")]
    [InlineData(null, 33, "bald", "person_brown")]
    [InlineData("Mf", 33, "black", "person_black")]
    public void A_suspect_gets_the_picture_its_description_reads_as_in_any_of_the_languages(string? sex, int age, string hair, string expected)
    {
        var suspect = new SuspectModel { Guid = Guid.NewGuid(), Name = "A", Sex = sex, Age = age, HairColor = hair };

        Assert.Equal(expected, ChatAvatarRules.ForSuspect(suspect));
    }

    [Fact]
    public void The_player_asks_the_narrator_tells_and_a_reply_shows_the_suspect_who_was_asked()
    {
        var mara = new SuspectModel { Guid = Guid.NewGuid(), Name = "Mara", Sex = "female", Age = 41, HairColor = "grey" };
        var story = new CorvaneStoryModel { Suspects = [mara] };

        Assert.Equal("player", ChatAvatarRules.ForMessage(Message(MessageAuthorType.Player, mara.Guid), story));
        Assert.Equal("narrator", ChatAvatarRules.ForMessage(Message(MessageAuthorType.GameMaster, Guid.Empty), story));
        // An empty suspect id on a service message means nobody was asked, so the narrator speaks.
        Assert.Equal("narrator", ChatAvatarRules.ForMessage(Message(MessageAuthorType.ChatGpt, Guid.Empty), story));
        Assert.Equal("female_middle_grey", ChatAvatarRules.ForMessage(Message(MessageAuthorType.ChatGpt, mara.Guid), story));

        // A reply whose suspect the story no longer lists (a damaged save) is told by the narrator.
        Assert.Equal("narrator", ChatAvatarRules.ForMessage(Message(MessageAuthorType.ChatGpt, Guid.NewGuid()), story));
        Assert.Equal("narrator", ChatAvatarRules.ForMessage(Message(MessageAuthorType.ChatGpt, mara.Guid), null));
    }

    [Fact]
    public void A_missing_picture_draws_nothing_and_is_logged_once_while_a_present_one_is_loaded_once()
    {
        var player = new object();
        // Only the player's picture is registered, so the narrator's lookup has to fail.
        var resources = new FakeResources().Add("Sprites/Chat/Avatars/player", player);
        var logger = new RecordingLogger();
        var avatars = new ChatAvatarRepository<object>(resources, logger);
        var reply = Message(MessageAuthorType.ChatGpt, Guid.Empty);

        Assert.Null(avatars.Get(reply, null));
        Assert.Null(avatars.Get(reply, null));
        Assert.Same(player, avatars.Get(Message(MessageAuthorType.Player, Guid.Empty), null));
        Assert.Same(player, avatars.Get(Message(MessageAuthorType.Player, Guid.Empty), null));

        Assert.Equal(["[Chat] No avatar picture at 'Sprites/Chat/Avatars/narrator'; its rows are drawn without one."], logger.Warnings);
        // Four calls make two requests, which shows that a failed lookup is remembered just like a
        // loaded picture.
        Assert.Equal(["Sprites/Chat/Avatars/narrator", "Sprites/Chat/Avatars/player"], resources.Requests);
    }

    [Fact]
    public void Every_picture_the_rules_can_name_is_in_the_content()
    {
        var root = Path.Combine(RepositoryRoot(), "content");
        // The ages 20, 45 and 70 take one value from each band, and the null sex reaches the
        // person pictures.
        var names = new[] { ChatAvatarRules.Player, ChatAvatarRules.Narrator }
            .Concat(new[] { "female", "male", null }.SelectMany(sex => new[] { 20, 45, 70 }.SelectMany(age =>
                new[] { "black", "brown", "blond", "red", "grey" }.Select(hair =>
                    ChatAvatarRules.ForSuspect(new SuspectModel { Sex = sex, Age = age, HairColor = hair })))))
            .Distinct()
            .ToList();

        // Two fixed names, 2 sexes x 3 ages x 5 hair colours = 30, and 5 person pictures make 37;
        // Distinct folds the person names that repeat for each age.
        Assert.Equal(37, names.Count);
        Assert.All(names, name => Assert.True(File.Exists(Path.Combine(root, ChatAvatarRules.Folder + name + ".png")), name));
    }

    private static ChatMessageModel Message(MessageAuthorType author, Guid suspect) =>
        new() { Guid = Guid.NewGuid(), Author = author, SelectedSuspect = suspect, PureMessage = "x", DisplayMessage = "x" };

    /// <summary>
    /// Climbs from the test output folder until one holds Pellorium.slnx. Above the drive root
    /// Parent is null, so a run outside the repository throws rather than looping forever.
    /// </summary>
    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory!.FullName, "Pellorium.slnx")))
        {
            directory = directory.Parent;
        }

        return directory.FullName;
    }
}
