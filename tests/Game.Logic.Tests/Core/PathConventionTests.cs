/*
 * Pins the resource paths that game content is looked up by, for screens, clues, rewards,
 * suspects, prefabs, effects, fonts and localization. The rows compute each path while the table
 * is built, and the theory then compares two plain strings, so a changed path shows up as a
 * failing row with both values.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Assets;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class PathConventionTests
{
    private static readonly ResourcePathService Paths = new();
    private static readonly ScreenSpritePathRepository Screens = new();

    /// <summary>
    /// ArtLocker and PhysLocker go to the shared Teachers folder, and an additional state of
    /// ArtLocker follows its screen there. The match is case-sensitive: Artlocker keeps a folder of
    /// its own name. An empty first part of a reward path leaves its dot in place, giving
    /// .reward.v.first.
    /// </summary>
    public static TheoryData<string, string> Conventions => new()
    {
        { Screens.GetSpritePath(new ScreenEntity { Id = "Art.0004", Location = "Art" }), "Sprites/Screens/Art/Art.0004" },
        { Screens.GetSpritePath(new ScreenEntity { Id = "ArtLocker.0001", Location = "ArtLocker" }), "Sprites/Screens/Teachers/ArtLocker.0001" },
        { Screens.GetSpritePath(new ScreenEntity { Id = "PhysLocker.0001", Location = "PhysLocker" }), "Sprites/Screens/Teachers/PhysLocker.0001" },
        { Screens.GetSpritePath(new ScreenEntity { Id = "Artlocker.0001", Location = "Artlocker" }), "Sprites/Screens/Artlocker/Artlocker.0001" },
        { Screens.GetSpritePath("ArtLocker", new ScreenAdditionalState { Path = "ArtLocker.0001_open" }), "Sprites/Screens/Teachers/ArtLocker.0001_open" },
        { Screens.GetSpritePath("Office", new ScreenAdditionalState { Path = "Office.0001_lit" }), "Sprites/Screens/Office/Office.0001_lit" },
        { Paths.GetClueIconPath("clue.art.pass"), "Sprites/Data/Clues/clue.art.pass" },
        { Paths.GetRewardIconPath("varden", "reward.v.first"), "Sprites/Rewards/varden.reward.v.first" },
        { Paths.GetRewardIconPath("", "reward.v.first"), "Sprites/Rewards/.reward.v.first" },
        { Paths.GetSuspectAvatarPath("suspect.price"), "Sprites/Suspects/suspect.price" },
        { Paths.GetRiddlePrefabPath(new RiddleEntity { Prefab = "Riddle_Copier" }), "Prefabs/Riddles/Riddle_Copier/Riddle_Copier" },
        { Paths.GetReactionPrefabPath(new ReactionEntity { CustomPrefab = "Phone" }), "Prefabs/Reactions/Phone" },
        { Paths.GetScreenEffectPath("Rain"), "ScreenEffects/Rain" },
        { Paths.GetFontPath(ResourcePathConstants.DefaultFontName), "Fonts/a_oldtyper SDF" },
        { Paths.GetLocalizationPath("English"), "Json/Localization/Localization_English" },
    };

    [Theory]
    [MemberData(nameof(Conventions))]
    public void Paths_follow_the_store_layout(string actual, string expected) => Assert.Equal(expected, actual);
}
