using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Loop;
using R3;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Counts, strongly and at their owners, the subscriptions that outlive a scene if it forgets them: the observers
/// attached to the subjects and reactive properties of the project-wide instances (found through their fields), and
/// the frame callbacks the loop's frame provider holds. A subscription to something a scene owns dies with the scene,
/// so only these can pile up over scene changes; R3's own tracker holds its entries weakly and so counts some handles
/// only until the next collection.
/// </summary>
internal static class RunLongSubscriptions
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;
    private const int MaxDepth = 4;

    public static int Count(ProjectContext project)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var count = 0;
        foreach (var instance in ProjectInstances(project.Container))
        {
            if (instance is LoopFrameProvider frames)
            {
                count += frames.Count;
            }

            count += Walk(instance, seen, 0);
        }

        return count;
    }

    private static IEnumerable<object> ProjectInstances(DiContainer container)
    {
        var bindings = (IEnumerable)typeof(DiContainer).GetField("_bindings", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(container)!;
        foreach (var binding in bindings)
        {
            if (binding.GetType().GetProperty("Instance")!.GetValue(binding) is { } instance)
            {
                yield return instance;
            }
        }
    }

    private static int Walk(object value, HashSet<object> seen, int depth)
    {
        if (depth > MaxDepth || !seen.Add(value))
        {
            return 0;
        }

        if (Observers(value) is { } observers)
        {
            return observers;
        }

        if (value is Array array && !array.GetType().GetElementType()!.IsValueType)
        {
            var inArray = 0;
            foreach (var item in array)
            {
                inArray += item is null ? 0 : Walk(item, seen, depth + 1);
            }

            return inArray;
        }

        if (!IsOwnType(value.GetType()))
        {
            return 0;
        }

        var count = 0;
        for (var type = value.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
            {
                if (!field.FieldType.IsValueType && field.GetValue(value) is { } child)
                {
                    count += Walk(child, seen, depth + 1);
                }
            }
        }

        return count;
    }

    private static bool IsOwnType(Type type) =>
        type.Namespace is { } name && (name.StartsWith("MZ.", StringComparison.Ordinal) || name.StartsWith("Pellorium.", StringComparison.Ordinal))
        && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>The observers of an R3 subject or reactive property; null for anything else.</summary>
    private static int? Observers(object value)
    {
        for (var type = value.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            if (!type.IsGenericType)
            {
                continue;
            }

            var definition = type.GetGenericTypeDefinition();
            if (definition == typeof(Subject<>) || definition == typeof(ReactiveProperty<>))
            {
                var count = 0;
                for (var node = type.GetField("root", Fields)!.GetValue(value); node != null; node = node.GetType().GetProperty("Next")!.GetValue(node))
                {
                    count++;
                }

                return count;
            }

            if (definition == typeof(BehaviorSubject<>))
            {
                var list = type.GetField("list", Fields)!.GetValue(value)!;
                var values = (Array?)list.GetType().GetField("values", Fields)!.GetValue(list);
                return values?.Cast<object?>().Count(item => item != null) ?? 0;
            }
        }

        return null;
    }
}
