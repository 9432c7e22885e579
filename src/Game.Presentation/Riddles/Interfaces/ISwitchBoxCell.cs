namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One pipe cell of the switch box's 5 × 5 grid; its neighbours are the cells beside it in sibling order.</summary>
public interface ISwitchBoxCell
{
    bool IsStart { get; }

    bool IsFinish { get; }

    /// <summary>Joined to the start cell by the last check; a joined cell is drawn lit.</summary>
    bool Activated { get; set; }

    /// <summary>Adds an action run after every turn, after those added before it.</summary>
    void SetOnRotate(Action onRotate);

    /// <summary>Activates, depth first (up, right, down, left), every cell whose pipe joins this activated one.</summary>
    void CheckChain();

    /// <summary>Activated when the status is true, otherwise only the start cell stays activated.</summary>
    void SetConnectionStatus(bool status);

    /// <summary>Reads the neighbours again from the cells' sibling order.</summary>
    void ResetCells();

    /// <summary>A quarter turn clockwise, then the rotate actions.</summary>
    void Rotate();
}
