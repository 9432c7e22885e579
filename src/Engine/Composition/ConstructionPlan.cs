/*
 * Works out by reflection how a class is constructed, so that the container only has to supply the
 * arguments. Create refuses classes that cannot be built, picks the constructor, makes a
 * ParameterPlan for each parameter and lists the contracts for a self binding. The container then
 * resolves a value for each entry of Parameters and hands them to Invoke. A plan holds no instance
 * and no container, which lets ConstructionPlanCache share it between containers.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Pellorium.Engine.Composition;

/// <summary>
/// What the container needs to build one class, worked out once: the contracts a self binding registers, the chosen
/// constructor and a plan per parameter.
/// </summary>
internal sealed class ConstructionPlan
{
    private readonly ConstructorInvoker _invoker;

    private ConstructionPlan(Type type, Type[] contracts, ConstructorInfo constructor, ParameterPlan[] parameters)
    {
        Type = type;
        Contracts = contracts;
        Parameters = parameters;
        _invoker = ConstructorInvoker.Create(constructor);
    }

    public Type Type { get; }

    /// <summary>Every interface of the class (own and inherited, in reflection's order), then the class itself.</summary>
    public Type[] Contracts { get; }

    /// <summary>
    /// In the constructor's parameter order, which is also the order Invoke expects its arguments
    /// in.
    /// </summary>
    public ParameterPlan[] Parameters { get; }

    public static ConstructionPlan Create(Type type)
    {
        // Structs and interfaces fail IsClass, and static classes count as abstract in reflection,
        // so they are refused here too.
        if (!type.IsClass || type.IsAbstract || type.ContainsGenericParameters)
        {
            throw new CompositionException(
                $"{TypeNames.Format(type)} cannot be bound for construction: it must be a concrete, closed class");
        }

        var constructor = SelectConstructor(type);
        var parameterInfos = constructor.GetParameters();
        var parameters = new ParameterPlan[parameterInfos.Length];
        for (var i = 0; i < parameterInfos.Length; i++)
        {
            parameters[i] = CreateParameter(parameterInfos[i]);
        }

        var interfaces = type.GetInterfaces();
        // The extra slot puts the class itself last: a class with two interfaces gets three
        // contracts.
        var contracts = new Type[interfaces.Length + 1];
        interfaces.CopyTo(contracts, 0);
        contracts[^1] = type;
        return new ConstructionPlan(type, contracts, constructor, parameters);
    }

    /// <summary>The element contract of an array, <see cref="IReadOnlyList{T}"/>, <see cref="IReadOnlyCollection{T}"/>
    /// or <see cref="IEnumerable{T}"/>; null for any other type.</summary>
    public static Type? ElementTypeOf(Type type)
    {
        // Matches one-dimensional, zero-based arrays only; a two-dimensional array falls through
        // and gives null.
        if (type.IsSZArray)
        {
            return type.GetElementType();
        }

        if (!type.IsGenericType)
        {
            return null;
        }

        var definition = type.GetGenericTypeDefinition();
        // The definition must match exactly: IEnumerable of Foo gives Foo, while the class List of
        // Foo gives null although it implements all three interfaces.
        return definition == typeof(IReadOnlyList<>)
            || definition == typeof(IReadOnlyCollection<>)
            || definition == typeof(IEnumerable<>)
            ? type.GetGenericArguments()[0]
            : null;
    }

    public object Invoke(Span<object?> arguments)
    {
        try
        {
            return _invoker.Invoke(arguments);
        }
        catch (TargetInvocationException exception) when (exception.InnerException != null)
        {
            // Rethrows the constructor's own exception with its stack trace kept, so that the
            // container's message names that error and not the reflection wrapper.
            ExceptionDispatchInfo.Capture(exception.InnerException).Throw();
            // Not reached, because Throw does not return; the compiler needs it to accept that
            // this path yields no value.
            throw;
        }
    }

    private static ConstructorInfo SelectConstructor(Type type)
    {
        var constructors = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance);
        // A lone public constructor is taken as it is, with or without the attribute.
        if (constructors.Length == 1)
        {
            return constructors[0];
        }

        if (constructors.Length == 0)
        {
            throw new CompositionException($"{TypeNames.Format(type)} has no public constructor");
        }

        // Among several constructors exactly one must be marked; none or two is an error, so the
        // choice never depends on reflection order.
        ConstructorInfo? marked = null;
        foreach (var constructor in constructors)
        {
            if (!constructor.IsDefined(typeof(InjectConstructorAttribute), inherit: false))
            {
                continue;
            }

            if (marked != null)
            {
                throw new CompositionException(
                    $"{TypeNames.Format(type)} marks more than one constructor with [InjectConstructor]");
            }

            marked = constructor;
        }

        return marked ?? throw new CompositionException(
            $"{TypeNames.Format(type)} has {constructors.Length} public constructors; mark one with [InjectConstructor]");
    }

    private static ParameterPlan CreateParameter(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (type.IsByRef || type.IsPointer)
        {
            throw new CompositionException(
                $"{TypeNames.Format(parameter.Member.DeclaringType!)} takes '{parameter.Name}' by reference or pointer");
        }

        // Null can mean either no default or a default of null, so HasDefaultValue is passed to
        // the plan as well.
        var defaultValue = parameter.HasDefaultValue ? parameter.DefaultValue : null;

        // `default` of a struct shows up as null; the constructor still needs a real struct value.
        if (parameter.HasDefaultValue && defaultValue == null && type.IsValueType && Nullable.GetUnderlyingType(type) == null)
        {
            defaultValue = Activator.CreateInstance(type);
        }

        return new ParameterPlan(parameter.Name ?? "?", type, ElementTypeOf(type), parameter.HasDefaultValue, defaultValue);
    }
}
