namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The find-the-differences riddle.</summary>
public interface ICompareImagePresenter
{
}
