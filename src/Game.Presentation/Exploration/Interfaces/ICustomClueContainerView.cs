namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A window that holds pieces placed for the open clue, cleared together when it closes.</summary>
public interface ICustomClueContainerView
{
    object Container { get; }

    void Register(object spawned);

    void Clear();
}
