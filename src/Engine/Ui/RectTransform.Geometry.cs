using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

public sealed partial class RectTransform
{
    private bool _dirty = true;
    private RectF _rect;
    private Vector2 _localPosition;
    private Matrix3x2 _localToWorld = Matrix3x2.Identity;
    private Matrix3x2 _worldToLocal = Matrix3x2.Identity;
    private bool _invertible = true;

    /// <summary>Grows each time the derived geometry is recomputed; caches of drawn or laid-out data compare it.</summary>
    public int GeometryVersion { get; private set; }

    /// <summary>The own rectangle in local space, whose origin is the pivot.</summary>
    public RectF Rect
    {
        get
        {
            EnsureGeometry();
            return _rect;
        }
    }

    /// <summary>The pivot's position in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            EnsureGeometry();
            return _localPosition;
        }
    }

    public Matrix3x2 LocalToWorldMatrix
    {
        get
        {
            EnsureGeometry();
            return _localToWorld;
        }
    }

    public Matrix3x2 WorldToLocalMatrix
    {
        get
        {
            EnsureGeometry();
            return _worldToLocal;
        }
    }

    /// <summary>The pivot in world space.</summary>
    public Vector2 WorldPosition => LocalToWorldMatrix.Translation;

    /// <summary>The accumulated scale of this object and its ancestors (rotation ignored).</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = LocalToWorldMatrix;
            return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocalMatrix);

    /// <summary>Fills <paramref name="corners"/> (length 4) with the world corners: bottom-left, top-left,
    /// top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = LocalToWorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The axis-aligned bounds of the world corners.</summary>
    public RectF GetWorldBounds()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetWorldCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return RectF.FromMinMax(min, max);
    }

    /// <summary>True when the world point lies inside the (possibly rotated) rectangle; never for a rectangle scaled
    /// to nothing, which covers no area.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        EnsureGeometry();
        return _invertible && _rect.Contains(Vector2.Transform(world, _worldToLocal));
    }

    /// <summary>Marks this object's and its descendants' geometry for recomputation.</summary>
    public void MarkDirty()
    {
        if (_dirty)
        {
            // Already dirty: descendants were marked when this one was, or have not been computed since.
            MarkChildrenDirty();
            return;
        }

        _dirty = true;
        MarkChildrenDirty();
    }

    private void MarkChildrenDirty()
    {
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].RectTransform;
            if (!child._dirty)
            {
                child.MarkDirty();
            }
        }
    }

    /// <summary>The parent's rect in the parent's local space; a root's parent rect is empty at the origin.</summary>
    private RectF ParentRect() => Parent?.Rect ?? default;

    private void EnsureGeometry()
    {
        if (!_dirty)
        {
            return;
        }

        var parent = Parent;
        var parentRect = parent?.Rect ?? default;
        var anchorMinPos = parentRect.Min + parentRect.Size * _anchorMin;
        var anchorMaxPos = parentRect.Min + parentRect.Size * _anchorMax;
        var size = anchorMaxPos - anchorMinPos + _sizeDelta;
        _localPosition = anchorMinPos + (anchorMaxPos - anchorMinPos) * _pivot + _anchoredPosition;
        _rect = new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);

        var local = Matrix3x2.CreateScale(_localScale)
            * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(_localPosition);
        _localToWorld = parent == null ? local : local * parent.LocalToWorldMatrix;
        _invertible = Matrix3x2.Invert(_localToWorld, out var inverse);
        _worldToLocal = _invertible ? inverse : Matrix3x2.Identity;
        _dirty = false;
        GeometryVersion++;
    }
}
