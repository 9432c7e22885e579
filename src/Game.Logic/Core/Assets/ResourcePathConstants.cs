/*
 * Holds the fixed folders and names from which resource paths are put together. Folders end in a
 * slash because names are appended to them directly.
 */
namespace MZ.Corvane.Logic.Core.Assets;

/// <summary>Folders of the resource store that content lays out.</summary>
public static class ResourcePathConstants
{
    public const string ScreensFolder = "Sprites/Screens/";
    public const string ClueIconsFolder = "Sprites/Data/Clues/";
    public const string RewardIconsFolder = "Sprites/Rewards/";
    public const string SuspectsFolder = "Sprites/Suspects/";
    public const string RiddlePrefabsFolder = "Prefabs/Riddles/";
    public const string ReactionPrefabsFolder = "Prefabs/Reactions/";
    public const string ScreenEffectsFolder = "ScreenEffects/";
    public const string FontsFolder = "Fonts/";
    public const string LocalizationFolder = "Json/Localization/";
    /// <summary>
    /// The placeholder takes the language name, so "English" gives "Localization_English", with no
    /// file extension.
    /// </summary>
    public const string LocalizationFilePattern = "Localization_{0}";
    public const string DefaultFontName = "a_oldtyper SDF";
}
