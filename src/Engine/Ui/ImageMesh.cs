using System.Numerics;

namespace Pellorium.Engine.Ui;

/// <summary>The inputs of <see cref="ImageMeshBuilder"/>: what an image is asked to draw into which rectangle.</summary>
public readonly record struct ImageMesh(
    ImageType Type,
    Vector2 SpriteSize,
    Vector4 Border = default,
    float PixelsPerUnitMultiplier = 1f,
    bool PreserveAspect = false,
    FillMethod FillMethod = FillMethod.Horizontal,
    float FillAmount = 1f,
    int FillOrigin = 0,
    bool FillClockwise = true);
