namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A spring-loaded lock plug: dragged down by the player, pushed back up by its spring.</summary>
public interface ILockPlugView
{
    /// <summary>Whether the plug's mark lies inside its window now.</summary>
    bool Completed { get; }

    /// <summary>Called after every move of the plug, by a drag or by its spring.</summary>
    void SetOnMove(Action onMove);

    /// <summary>A stopped plug no longer moves, neither by drag nor by spring.</summary>
    bool Stop { get; set; }
}
