namespace MZ.Corvane.Data.Serialization;

/// <summary>A property of a game-data record that the repair sweep reads.</summary>
internal sealed record RecordProperty(string Name, Func<object, object?> Get, bool IsPathName);
