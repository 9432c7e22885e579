/*
 * Builds resource store paths by joining a folder constant to an id or name. It is pure text work:
 * whether an asset exists at the path shows only when it is loaded.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.Assets;

internal sealed class ResourcePathService : IResourcePathService
{
    public string GetClueIconPath(string iconKey) => ResourcePathConstants.ClueIconsFolder + iconKey;

    /// <summary>
    /// Prefix "Set" and reward "r1" give "Sprites/Rewards/Set.r1". The dot is written even when the
    /// prefix is null.
    /// </summary>
    public string GetRewardIconPath(string? resourcesPrefix, string rewardId) =>
        $"{ResourcePathConstants.RewardIconsFolder}{resourcesPrefix}.{rewardId}";

    public string GetSuspectAvatarPath(string suspectId) => ResourcePathConstants.SuspectsFolder + suspectId;

    /// <summary>
    /// The prefab name is used twice, as subfolder and as asset: "Safe" gives
    /// "Prefabs/Riddles/Safe/Safe".
    /// </summary>
    public string GetRiddlePrefabPath(IRiddleEntity riddle) =>
        ResourcePathConstants.RiddlePrefabsFolder + riddle.Prefab + "/" + riddle.Prefab;

    public string GetReactionPrefabPath(IReactionEntity reaction) =>
        ResourcePathConstants.ReactionPrefabsFolder + reaction.CustomPrefab;

    public string GetScreenEffectPath(string effectName) => ResourcePathConstants.ScreenEffectsFolder + effectName;

    public string GetFontPath(string fontName) => ResourcePathConstants.FontsFolder + fontName;

    public string GetLocalizationPath(string languageName) =>
        ResourcePathConstants.LocalizationFolder + string.Format(System.Globalization.CultureInfo.InvariantCulture, ResourcePathConstants.LocalizationFilePattern, languageName);
}
