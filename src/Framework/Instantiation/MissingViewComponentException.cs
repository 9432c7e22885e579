namespace MZ.Instantiation;

/// <summary>A template was created but does not carry the view component its caller needs.</summary>
public sealed class MissingViewComponentException : InvalidOperationException
{
    public MissingViewComponentException(Type componentType, string template)
        : base("Unable to get component '" + componentType.Name + "' in template '" + template + "'")
    {
        ComponentType = componentType;
        Template = template;
    }

    public Type ComponentType { get; }

    /// <summary>The layout path of the template.</summary>
    public string Template { get; }
}
