/*
 * Gives the fixed suspect and clue ids, a name key and the avatar settings as compile-time
 * constants, so that code using them shares one spelling.
 */
namespace MZ.Corvane.Logic.Progress.Interfaces;

public static class SuspectConstants
{
    public const string CriminalFoundClueId = "clue.common.criminal.found";
    public const string AccuseOpenedClueId = "clue.accuse.opened";
    public const string FirstStoryAccuseGateClueId = "clue.teacher.picture.cutted";
    public const string MabelId = "suspect.mabel";
    public const string MabelDetailsClueId = "clue.alexcomputer.mabel";
    public const string AlexId = "suspect.alex";
    public const string StrangerNameKey = "suspect.stranger.name";
    /// <summary>
    /// Needs two arguments: "a" and "b" give "Sprites/Suspects/a/b".
    /// </summary>
    public const string AvatarPathFormat = "Sprites/Suspects/{0}/{1}";
    public const int AvatarPartsCount = 4;
}
