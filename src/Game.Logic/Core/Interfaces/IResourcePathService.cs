using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>
/// The resource path of every asset that content names by id. Paths are relative and without extension; ids are used
/// unchanged, so a malformed id is refused by the store when it is loaded, never resolved outside the content folder.
/// </summary>
public interface IResourcePathService
{
    /// <summary>"Sprites/Data/Clues/{icon key}".</summary>
    string GetClueIconPath(string iconKey);

    /// <summary>"Sprites/Rewards/{prefix}.{reward id}".</summary>
    string GetRewardIconPath(string? resourcesPrefix, string rewardId);

    /// <summary>"Sprites/Suspects/{suspect id}" (a folder of pictures).</summary>
    string GetSuspectAvatarPath(string suspectId);

    /// <summary>"Prefabs/Riddles/{Prefab}/{Prefab}".</summary>
    string GetRiddlePrefabPath(IRiddleEntity riddle);

    /// <summary>"Prefabs/Reactions/{CustomPrefab}".</summary>
    string GetReactionPrefabPath(IReactionEntity reaction);

    /// <summary>"ScreenEffects/{effect name}".</summary>
    string GetScreenEffectPath(string effectName);

    /// <summary>"Fonts/{font name}".</summary>
    string GetFontPath(string fontName);

    /// <summary>"Json/Localization/Localization_{language name}".</summary>
    string GetLocalizationPath(string languageName);
}
