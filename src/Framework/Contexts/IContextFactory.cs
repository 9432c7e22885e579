namespace MZ.Contexts;

/// <summary>Makes one context type, fresh or from its save record, and turns it back into a record.</summary>
public interface IContextFactory
{
    /// <summary>When true the context is always fresh and never written to the save file.</summary>
    bool IgnoreSave { get; }

    Type GetContextType { get; }

    Type GetContextSaveType { get; }

    bool CheckAvailableSave(object contextSave);

    object CreateContext();

    object CreateSave(object context);

    object CreateContext(object contextSave);
}
