namespace MZ.Contexts;

/// <summary>The typed operations of a model factory.</summary>
public interface IModelSaveFactory<TModel, TSave>
{
    TModel CreateModelInternal();

    TSave CreateSaveInternal(TModel model);

    TModel CreateModelInternal(TSave modelSave);
}
