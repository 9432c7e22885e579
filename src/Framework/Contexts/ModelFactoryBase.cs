/*
 * Does for models what ContextFactoryBase does for contexts: object-based calls are type-checked,
 * then passed to typed methods that a subclass implements. Those typed methods are public because
 * IModelSaveFactory exposes them, so a caller knowing the types can skip the checks.
 */
namespace MZ.Contexts;

public abstract class ModelFactoryBase<TModel, TSave> : IModelFactory, IModelSaveFactory<TModel, TSave>
    where TModel : class
    where TSave : class
{
    public Type GetModelType => typeof(TModel);

    /// <summary>
    /// Accepts classes derived from TSave and rejects null; CreateModel throws for whatever this
    /// rejects, apart from null handling.
    /// </summary>
    public bool CheckAvailableSave(object modelSave) => modelSave is TSave;

    public object CreateModel() => CreateModelInternal();

    /// <exception cref="InvalidCastException">The model is not a <typeparamref name="TModel"/>.</exception>
    public object CreateSave(object model) =>
        model is TModel typed
            ? CreateSaveInternal(typed)
            : throw ContextFactoryBase<TModel, TSave>.CastError(model, typeof(TModel));

    /// <exception cref="InvalidCastException">The record is not a <typeparamref name="TSave"/>.</exception>
    public object CreateModel(object modelSave) =>
        modelSave is TSave typed
            ? CreateModelInternal(typed)
            : throw ContextFactoryBase<TModel, TSave>.CastError(modelSave, typeof(TSave));

    public abstract TModel CreateModelInternal();

    public abstract TSave CreateSaveInternal(TModel model);

    public abstract TModel CreateModelInternal(TSave modelSave);
}
