using System.Numerics;

namespace Pellorium.Engine.Ui;

/// <summary>The inputs of <see cref="ImageMeshBuilder"/>: what an image is asked to draw into which rectangle.
/// <see cref="Cover"/> fills the rectangle with the sprite at its own aspect, cropping what overhangs; the crop
/// keeps the side <see cref="CoverAlignment"/> points to (0 left or bottom, 1 right or top, 0.5 the middle).</summary>
public readonly record struct ImageMesh(
    ImageType Type,
    Vector2 SpriteSize,
    Vector4 Border = default,
    float PixelsPerUnitMultiplier = 1f,
    bool PreserveAspect = false,
    FillMethod FillMethod = FillMethod.Horizontal,
    float FillAmount = 1f,
    int FillOrigin = 0,
    bool FillClockwise = true,
    bool Cover = false,
    Vector2 CoverAlignment = default);
