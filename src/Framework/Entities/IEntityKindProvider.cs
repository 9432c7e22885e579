namespace MZ.Entities;

/// <summary>The entity kinds that get a table, and the entity classes a table may name in "$type".</summary>
public interface IEntityKindProvider
{
    IReadOnlyList<Type> EntityKinds { get; }

    IReadOnlyList<Type> EntityClasses { get; }
}
