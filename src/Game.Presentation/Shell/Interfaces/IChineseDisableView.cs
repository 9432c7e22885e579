namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A main-menu part meant to be hidden for Chinese players; the scene decides whether it shows.</summary>
public interface IChineseDisableView : IActivatedView
{
}
