using System.Numerics;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One numbered dot of a pattern lock.</summary>
public interface IPhonePasswordConnectedButton
{
    /// <summary>The dot's number in the pattern.</summary>
    int Number { get; }

    /// <summary>Whether the dot is part of the pattern being drawn; shows its lit or its plain look.</summary>
    bool Activated { get; set; }

    /// <summary>The dot's centre in world space, where the pattern's line bends.</summary>
    Vector2 Position { get; }

    /// <summary>Called when the pointer goes down on the dot.</summary>
    void SetPointerDownAction(Action<IPhonePasswordConnectedButton> callback);

    /// <summary>Called when the pointer enters the dot while it is not part of the pattern.</summary>
    void SetPointerEnterAction(Action<IPhonePasswordConnectedButton> callback);
}
