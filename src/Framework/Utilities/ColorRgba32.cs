namespace MZ.Utilities;

/// <summary>A colour of four byte channels.</summary>
public readonly record struct ColorRgba32(byte R, byte G, byte B, byte A);
