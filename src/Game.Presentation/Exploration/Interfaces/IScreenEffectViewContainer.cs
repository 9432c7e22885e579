namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Holds the effect pieces of the current screen, by name.</summary>
public interface IScreenEffectViewContainer
{
    /// <summary>Creates the named piece behind the container's other children, unless it is there already.</summary>
    void InstantiateEffect(string name, string piecePath);

    void Clear();

    /// <summary>Destroys every held effect whose name is not in the set.</summary>
    void ClearUnavailable(IReadOnlyCollection<string> names);
}
