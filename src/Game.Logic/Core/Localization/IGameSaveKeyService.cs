namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>The name of the framework's context save file.</summary>
public interface IGameSaveKeyService
{
    string GetKey();
}
