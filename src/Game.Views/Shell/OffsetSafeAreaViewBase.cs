/*
 * Keeps a rectangle's offsets in step with a side inset, leaving the arithmetic to subclasses.
 * ApplySafeArea notes the current orientation and calls Apply; Update compares that note with the
 * screen and applies again after a turn. Subclasses capture the base offsets once, compute from
 * them and write the result through SetOffsets.
 */
using System.Numerics;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Shell;

/// <summary>A view that shifts its horizontal offsets by a side inset, measured from the offsets it had the first
/// time, and applies itself again when the orientation changes.</summary>
internal abstract class OffsetSafeAreaViewBase : Component, ISafeAreaView, IUpdatable
{
    private readonly IScreen _screen;
    /// <summary>
    /// Null until the first ApplySafeArea, which keeps Update and OnEnable idle until then.
    /// </summary>
    private ScreenOrientation? _orientation;

    protected OffsetSafeAreaViewBase(IScreen screen)
    {
        _screen = screen;
    }

    public bool Invert { get; set; }

    public bool IgnoreOriginOffset { get; set; }

    protected bool Inited { get; private set; }

    protected Vector2 BaseOffsetMin { get; private set; }

    protected Vector2 BaseOffsetMax { get; private set; }

    public void ApplySafeArea(SafeAreaRect safeArea)
    {
        // Noted before applying, so Update sees a match and does not apply again until the next
        // turn.
        _orientation = _screen.Info.CurrentValue.Orientation;
        Apply(safeArea);
    }

    public void Update()
    {
        var info = _screen.Info.CurrentValue;
        if (_orientation != null && info.Orientation != _orientation)
        {
            ApplySafeArea(ScreenSafeArea.From(info));
        }
    }

    protected override void OnEnable()
    {
        // Catches a turn that happened while the view was disabled, without waiting for the next
        // update.
        if (_orientation != null)
        {
            Update();
        }
    }

    /// <summary>
    /// Implementations call CaptureBase before relying on the base offsets, which are zero until
    /// then.
    /// </summary>
    protected abstract void Apply(SafeAreaRect safeArea);

    protected void CaptureBase()
    {
        // Captures only once, since later the rectangle already holds shifted offsets and each new
        // shift would pile onto the last.
        if (!Inited)
        {
            BaseOffsetMin = RectTransform.OffsetMin;
            BaseOffsetMax = RectTransform.OffsetMax;
            Inited = true;
        }
    }

    protected void SetOffsets(Vector2 min, Vector2 max)
    {
        RectTransform.OffsetMin = min;
        RectTransform.OffsetMax = max;
    }
}
