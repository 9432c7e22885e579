using System.Linq.Expressions;
using System.Reflection;

namespace Pellorium.Engine.Layouts;

/// <summary>A public settable property that layout files can fill, with a compiled setter.</summary>
internal sealed class FieldSetter
{
    private readonly Action<object, object?> _set;

    public FieldSetter(PropertyInfo property)
    {
        Name = property.Name;
        Type = property.PropertyType;
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(object), "value");
        var body = Expression.Assign(
            Expression.Property(Expression.Convert(target, property.DeclaringType!), property),
            Expression.Convert(value, property.PropertyType));
        _set = Expression.Lambda<Action<object, object?>>(body, target, value).Compile();
    }

    public string Name { get; }

    public Type Type { get; }

    public void Set(object target, object? value) => _set(target, value);
}
