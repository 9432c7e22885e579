namespace MZ.Corvane.Views.Shell;

/// <summary>Which edges of a <see cref="BannerAdMoveView"/> follow the banner.</summary>
public enum BannerMoveType
{
    All = 0,
    BottomBorder = 1,
    TopBorder = 2,
}
