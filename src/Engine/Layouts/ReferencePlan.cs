using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// A <c>ref(Path)</c> value: the object at Path below the root of the file that wrote it, then the object itself,
/// its <see cref="RectTransform"/>, or its first component of the field's type.
/// </summary>
internal sealed class ReferencePlan : ValuePlan
{
    private readonly string _path;
    private readonly Type _targetType;
    private readonly LayoutFile _file;
    private readonly int _line;

    public ReferencePlan(string path, Type targetType, LayoutFile file, int line)
    {
        _path = path;
        _targetType = targetType;
        _file = file;
        _line = line;
    }

    public string Path => _path;

    public Type TargetType => _targetType;

    public int Line => _line;

    public override bool HasReferences => true;

    public override object? Build(ReferenceContext context)
    {
        var target = context.Resolve(_path) ?? throw _file.Error(_line, $"dangling reference '{_path}'");
        if (_targetType == typeof(GameObject))
        {
            return target;
        }

        if (_targetType == typeof(RectTransform))
        {
            return target.RectTransform;
        }

        return target.GetComponent(_targetType)
            ?? throw _file.Error(_line, $"reference '{_path}' has no component {_targetType.Name}");
    }

    public static bool CanTarget(Type type) =>
        type == typeof(GameObject) || type == typeof(RectTransform) || typeof(Component).IsAssignableFrom(type) || type.IsInterface;
}
