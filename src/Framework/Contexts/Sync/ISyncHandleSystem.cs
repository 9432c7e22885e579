namespace MZ.Contexts.Sync;

/// <summary>Marks the system that routes sync flags to the handlers.</summary>
public interface ISyncHandleSystem
{
}
