namespace Pellorium.ContentTool.Audio;

/// <summary>One note of a layer: when it starts, its pitch (or a noise layer's filter corner), length, gain and seed.</summary>
internal readonly record struct NoteEvent(double Start, double Frequency, double Length, double Gain, int Seed);
