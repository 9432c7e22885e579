namespace Pellorium.Engine.Tests.Ui;

/// <summary>A test rectangle: bottom-left corner and size in the parent's space.</summary>
internal readonly record struct Placement(float X, float Y, float Width, float Height);
