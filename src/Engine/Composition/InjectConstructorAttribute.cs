namespace Pellorium.Engine.Composition;

/// <summary>Marks the constructor the container uses when a bound class has more than one public constructor.</summary>
[AttributeUsage(AttributeTargets.Constructor, AllowMultiple = false, Inherited = false)]
public sealed class InjectConstructorAttribute : Attribute
{
}
