using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The launcher's full-screen background of the selected story.</summary>
public interface IStoryBackgroundPresenter
{
    void SetStoryBackground(IStoryEntity story);
}
