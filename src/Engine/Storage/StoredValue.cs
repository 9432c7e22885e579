namespace Pellorium.Engine.Storage;

/// <summary>One value of the key-value store with the kind it was stored as.</summary>
internal readonly record struct StoredValue(StoredValueKind Kind, string Text, int Int, float Float)
{
    public static StoredValue OfString(string value) => new(StoredValueKind.String, value, 0, 0f);

    public static StoredValue OfInt(int value) => new(StoredValueKind.Int, string.Empty, value, 0f);

    public static StoredValue OfFloat(float value) => new(StoredValueKind.Float, string.Empty, 0, value);
}
