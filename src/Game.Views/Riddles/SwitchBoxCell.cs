using MZ.Corvane.Data.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// One pipe cell of the switch box. It shows the picture of its shape turned to its rotation and lit while it is
/// joined to the start cell; its open sides follow <see cref="SwitchBoxRule"/>, the same rule the pictures are
/// drawn to. Its neighbours are the cells beside it in its parent's sibling order, five to a row.
/// </summary>
internal sealed class SwitchBoxCell : Component, ISwitchBoxCell
{
    private readonly List<Action> _onRotate = [];
    private readonly SwitchBoxCell?[] _cells = new SwitchBoxCell?[4];
    private bool _cellsRead;
    private bool _activated;

    public SwitchBoxCellType Type { get; set; }

    /// <summary>Quarter turns clockwise, 0..3.</summary>
    public int Rotation { get; set; }

    public bool StartCell { get; set; }

    public bool FinishCell { get; set; }

    /// <summary>One picture per shape, by the shape's value.</summary>
    public List<GameObject> ConnectorObjects { get; set; } = [];

    public Button? RotateButton { get; set; }

    /// <summary>The picture's angle for each rotation, in degrees clockwise.</summary>
    public List<float> Rotations { get; set; } = [0f, 90f, 180f, 270f];

    public Color IdleColor { get; set; } = new(0.55f, 0.57f, 0.6f);

    public Color LitColor { get; set; } = new(1f, 0.82f, 0.3f);

    public bool IsStart => StartCell;

    public bool IsFinish => FinishCell;

    public bool Activated
    {
        get => _activated;
        set
        {
            _activated = value;
            Draw();
        }
    }

    public void SetOnRotate(Action onRotate) => _onRotate.Add(onRotate);

    public bool IsOpen(int side) => SwitchBoxRule.IsOpen(Type, Rotation, side);

    public void CheckChain()
    {
        if (!Activated)
        {
            return;
        }

        if (!_cellsRead)
        {
            ResetCells();
        }

        for (var side = 0; side < 4; side++)
        {
            if (_cells[side] is { } neighbour && IsOpen(side) && neighbour.IsOpen(SwitchBoxRule.Facing(side)) && !neighbour.Activated)
            {
                neighbour.SetConnectionStatus(true);
                neighbour.CheckChain();
            }
        }
    }

    public void SetConnectionStatus(bool status) => Activated = status || IsStart;

    public void ResetCells()
    {
        _cellsRead = true;
        Array.Clear(_cells);
        var parent = GameObject.Parent;
        if (parent == null)
        {
            return;
        }

        var grid = parent.Children.Select(static child => child.GetComponent<SwitchBoxCell>()).OfType<SwitchBoxCell>().ToList();
        var index = grid.IndexOf(this);
        for (var side = 0; side < 4; side++)
        {
            var neighbour = SwitchBoxRule.Neighbour(index, side);
            _cells[side] = neighbour >= 0 && neighbour < grid.Count ? grid[neighbour] : null;
        }
    }

    public void Rotate()
    {
        Rotation = SwitchBoxRule.Mod4(Rotation + 1);
        Draw();
        foreach (var action in _onRotate.ToArray())
        {
            action();
        }
    }

    protected override void Awake()
    {
        Rotation = SwitchBoxRule.Mod4(Rotation);
        RotateButton?.OnClick.AddListener(Rotate);
        Draw();
    }

    private void Draw()
    {
        var shown = (int)Type;
        for (var i = 0; i < ConnectorObjects.Count; i++)
        {
            ConnectorObjects[i].SetActive(i == shown);
        }

        if (shown < 0 || shown >= ConnectorObjects.Count)
        {
            return;
        }

        var picture = ConnectorObjects[shown];
        var angle = Rotation < Rotations.Count ? Rotations[Rotation] : Rotation * 90f;
        picture.RectTransform.LocalRotation = -angle;
        if (picture.GetComponent<Image>() is { } image)
        {
            image.Color = _activated ? LitColor : IdleColor;
        }
    }
}
