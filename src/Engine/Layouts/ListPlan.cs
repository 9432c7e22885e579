/*
 * Builds a new array or list from element plans each time Build runs. The constructor folds the
 * elements' HasReferences flags into its own, so one reference at any depth marks the whole value.
 * Build passes the same context to each element plan in order, so plan i supplies index i.
 */
using System.Collections;

namespace Pellorium.Engine.Layouts;

/// <summary>A list or array value; a fresh collection for every instance.</summary>
internal sealed class ListPlan : ValuePlan
{
    private readonly Type _elementType;
    private readonly Type? _listType;
    private readonly ValuePlan[] _items;

    /// <param name="listType">The concrete List&lt;T&gt; to build, or null to build a T[].</param>
    public ListPlan(Type elementType, Type? listType, ValuePlan[] items)
    {
        _elementType = elementType;
        _listType = listType;
        _items = items;
        foreach (var item in items)
        {
            HasReferences |= item.HasReferences;
        }
    }

    public override bool HasReferences { get; }

    public override object? Build(ReferenceContext context)
    {
        if (_listType == null)
        {
            var array = Array.CreateInstance(_elementType, _items.Length);
            for (var i = 0; i < _items.Length; i++)
            {
                array.SetValue(_items[i].Build(context), i);
            }

            return array;
        }

        // The item count is only the capacity: the list starts empty and Add fills it.
        var list = (IList)Activator.CreateInstance(_listType, _items.Length)!;
        foreach (var item in _items)
        {
            list.Add(item.Build(context));
        }

        return list;
    }
}
