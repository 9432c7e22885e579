namespace MZ.Corvane.Logic.Core.Stories;

/// <summary>The name of the scene whose container is being built; fixed for the container's life.</summary>
public interface ISceneNameProvider
{
    string SceneName { get; }
}
