/*
 * Adapts typed create and save operations to the object-based factory contract, so factories of
 * different contexts can share one array. The public methods test the runtime type and pass the
 * typed value to the abstract Internal methods, which a subclass supplies. A mismatch throws
 * instead of yielding null, so callers ask CheckAvailableSave before restoring from a record.
 */
using System.Globalization;

namespace MZ.Contexts;

public abstract class ContextFactoryBase<TContext, TSave> : IContextFactory
    where TContext : class
    where TSave : class
{
    public virtual bool IgnoreSave => false;

    public Type GetContextType => typeof(TContext);

    public Type GetContextSaveType => typeof(TSave);

    /// <summary>
    /// Null gives false; a class derived from TSave matches too.
    /// </summary>
    public bool CheckAvailableSave(object contextSave) => contextSave is TSave;

    public object CreateContext() => CreateContextInternal();

    /// <exception cref="InvalidCastException">The context is not a <typeparamref name="TContext"/>.</exception>
    public object CreateSave(object context) =>
        context is TContext typed ? CreateSaveInternal(typed) : throw CastError(context, typeof(TContext));

    /// <exception cref="InvalidCastException">The record is not a <typeparamref name="TSave"/>.</exception>
    public object CreateContext(object contextSave) =>
        contextSave is TSave typed ? CreateContextInternal(typed) : throw CastError(contextSave, typeof(TSave));

    protected abstract TContext CreateContextInternal();

    protected abstract TSave CreateSaveInternal(TContext context);

    protected abstract TContext CreateContextInternal(TSave contextSave);

    /// <summary>
    /// Returned, not thrown, so that callers can use it in a throw expression.
    /// </summary>
    internal static InvalidCastException CastError(object value, Type expected) =>
        new(string.Format(CultureInfo.InvariantCulture, "Unable to cast {0} to {1}", value.GetType().Name, expected.Name));
}
