namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Opens the store page that the scene's rating dialog sends the player to.</summary>
public interface IOpenAndroidStoreSystem
{
    void Open();
}
