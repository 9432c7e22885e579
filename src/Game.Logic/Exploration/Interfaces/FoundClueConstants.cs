namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The clue ids and counts that the found-clue rules fix.</summary>
public static class FoundClueConstants
{
    public const string CutPictureId = "clue.teacher.picture.cutted";
    public const string CutPictureFullId = "clue.teacher.picture.cutted.full";
    public const string CoronerClue = "clue.common.coroner.opened";
    public const int CluesForCoroner = 5;
    public const string PhotoPrefix = "clue.photo.";
    public const int PhotoPieces = 24;

    /// <summary>Deeper chains of additional clues than this are content faults (a cycle), cut at run time.</summary>
    public const int MaxAdditionalDepth = 32;
}
