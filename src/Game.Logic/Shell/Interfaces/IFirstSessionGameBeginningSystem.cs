namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>At every start of a story scene, shows the beginning while the scene's story has not begun, and closes
/// it once it has.</summary>
public interface IFirstSessionGameBeginningSystem
{
}
