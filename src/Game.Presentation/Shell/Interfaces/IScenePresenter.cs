using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Scene changes behind the curtain. A change requested while another runs is ignored.</summary>
public interface IScenePresenter
{
    /// <summary>Records the story as the opened one and changes to its scene ("GameScene" unless it names its
    /// own).</summary>
    /// <summary>The scene <paramref name="story"/> opens in, or null when the game has no such scene.</summary>
    string? FindStoryScene(IStoryEntity story);

    /// <summary>Opens the story's scene; a story whose scene the game does not have is logged and stays where it
    /// is.</summary>
    void OpenStoryScene(IStoryEntity story);

    /// <summary>Starts the change to <paramref name="sceneName"/> and returns at once; the change runs on the main
    /// loop and its failure is logged.</summary>
    void ChangeScene(string sceneName);
}
