namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One square tile of a tile puzzle. The layout draws it upright; its starting rotation says how far it is
/// turned away.</summary>
public interface IPuzzleElementView
{
    /// <summary>Quarter turns clockwise away from upright, 0..3; 0 is solved.</summary>
    int CurrentRotation { get; }

    /// <summary>Turns the tile a quarter turn clockwise (tweened when the layout says so), then runs the callback.
    /// A turn cut short by the layout's end runs nothing.</summary>
    void Rotate(Action callback);

    /// <summary>What a tap on the tile runs; null makes taps do nothing. A tap during the tile's own turn is ignored.</summary>
    void SetOnClickAction(Action? clickAction);

    /// <summary>Draws the tile at its starting rotation.</summary>
    void ResetRotate();

    /// <summary>Stops any turn and draws the tile upright (rotation 0).</summary>
    void ShowUpright();
}
