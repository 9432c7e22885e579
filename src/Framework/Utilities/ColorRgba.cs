namespace MZ.Utilities;

/// <summary>A colour of four channels from 0 to 1.</summary>
public readonly record struct ColorRgba(float R, float G, float B, float A);
