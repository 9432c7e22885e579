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

    /// <summary>The fault as a reader error whose message says what is wrong, for the log and the player.</summary>
    public static JsonException AsJsonException(Exception exception) => exception as JsonException
        ?? new JsonSerializationException("A \"$type\" holds no type name (it is null, an object or a list).", exception);
}
