namespace Pellorium.Engine.Ui;

public enum Transition
{
    None = 0,

    /// <summary>The target graphic is tinted by the state's colour.</summary>
    ColorTint = 1,

    /// <summary>The target image shows the state's sprite.</summary>
    SpriteSwap = 2,
}
