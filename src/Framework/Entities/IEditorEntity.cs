namespace MZ.Entities;

/// <summary>The authors' editor entities; never a table of its own.</summary>
public interface IEditorEntity<T> : IEntity
{
    bool Disabled { get; }
}
