using System.Numerics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Moves its rectangle to another place while some other object of the scene shows: while the object at
/// <see cref="WhileActive"/> (a path from the scene's roots, looked up once) is active in the hierarchy, the rectangle
/// takes <see cref="Position"/> as its anchored position and <see cref="Scale"/> as its scale; otherwise it has its
/// own. Checked once a frame, before the layout pass; a path that names no object leaves the rectangle where it is.
/// </summary>
public sealed class AlternatePlacement : Component, IUpdatable
{
    private GameObject? _target;
    private bool _looked;
    private bool _moved;
    private Vector2 _ownPosition;
    private Vector2 _ownScale;

    public string WhileActive { get; set; } = "";

    public Vector2 Position { get; set; }

    public float Scale { get; set; } = 1f;

    public void Update()
    {
        if (!_looked)
        {
            _looked = true;
            _target = GameObject.Scene?.Find(WhileActive);
        }

        var move = _target is { ActiveInHierarchy: true, IsDestroyed: false };
        if (move == _moved)
        {
            return;
        }

        _moved = move;
        var rect = RectTransform;
        if (move)
        {
            _ownPosition = rect.AnchoredPosition;
            _ownScale = rect.LocalScale;
            rect.AnchoredPosition = Position;
            rect.LocalScale = new Vector2(Scale, Scale);
        }
        else
        {
            rect.AnchoredPosition = _ownPosition;
            rect.LocalScale = _ownScale;
        }
    }
}
