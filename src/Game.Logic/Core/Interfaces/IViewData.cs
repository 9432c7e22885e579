namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>A picture holder: screen pictures, clue icons and reward icons are loaded as one, not as bare pictures.</summary>
public interface IViewData<out TPicture>
    where TPicture : class
{
    TPicture Icon { get; }
}
