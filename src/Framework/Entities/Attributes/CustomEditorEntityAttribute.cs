namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Class)]
public sealed class CustomEditorEntityAttribute : Attribute
{
    public CustomEditorEntityAttribute(Type editorEntityType, string convertSnippet)
    {
        EditorEntityType = editorEntityType;
        ConvertSnippet = convertSnippet;
    }

    /// <summary>Kept for the authors' tooling, which names types it cannot load; stores nothing.</summary>
    public CustomEditorEntityAttribute(string editorEntityType, string convertSnippet)
    {
    }

    public Type? EditorEntityType { get; }

    public string? ConvertSnippet { get; }
}
