using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// A public settable property that layout files can fill. The first few sets go through reflection; a field that is
/// set more often gets a compiled setter. Every registered component type has a field map from start-up, but a run
/// sets only a fraction of those fields, and compiling all of them up front dominated the time to the first frame.
/// </summary>
internal sealed class FieldSetter
{
    private const int SetsBeforeCompiling = 16;

    private readonly PropertyInfo _property;
    private Action<object, object?>? _set;
    private int _reflectedSets;

    public FieldSetter(PropertyInfo property)
    {
        _property = property;
        Name = property.Name;
        Type = property.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    public void Set(object target, object? value)
    {
        if (_set != null)
        {
            _set(target, value);
        }
        else if (++_reflectedSets < SetsBeforeCompiling)
        {
            try
            {
                _property.SetValue(target, value);
            }
            catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } inner)
            {
                // Report what the setter threw, as the compiled path does.
                ExceptionDispatchInfo.Capture(inner).Throw();
            }
        }
        else
        {
            _set = Compile(_property);
            _set(target, value);
        }
    }

    private static Action<object, object?> Compile(PropertyInfo property)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(object), "value");
        var body = Expression.Assign(
            Expression.Property(Expression.Convert(target, property.DeclaringType!), property),
            Expression.Convert(value, property.PropertyType));
        return Expression.Lambda<Action<object, object?>>(body, target, value).Compile();
    }
}
