namespace MZ.Contexts;

/// <summary>Makes one model type, fresh or from its save record, and turns it back into a record.</summary>
public interface IModelFactory
{
    Type GetModelType { get; }

    bool CheckAvailableSave(object modelSave);

    object CreateModel();

    object CreateSave(object model);

    object CreateModel(object modelSave);
}
