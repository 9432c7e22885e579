using Newtonsoft.Json;

namespace MZ.Serialization;

/// <summary>
/// What reading outside JSON can throw besides <see cref="JsonException"/>: the reader dereferences a "$type" whose
/// value is null, an object or a list (not a type name) and fails with a null reference of its own. Such a file is
/// as unreadable as one with a syntax error, and is reported the same way.
/// </summary>
public static class JsonReadFaults
{
    public static bool IsUnreadableInput(Exception exception) =>
        exception is JsonException || (exception is NullReferenceException && exception.Source == typeof(JsonConvert).Assembly.GetName().Name);
}
