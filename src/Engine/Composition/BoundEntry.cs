namespace Pellorium.Engine.Composition;

/// <summary>
/// One binding of a container as installers made it: the class a construction binding builds, the contract of a
/// ready object, or the contract of a scene-object binding.
/// </summary>
public readonly record struct BoundEntry(Type Type, BoundEntryKind Kind, bool Lazy);
