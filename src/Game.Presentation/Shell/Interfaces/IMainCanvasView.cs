namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The scene's main canvas.</summary>
public interface IMainCanvasView
{
    /// <summary>The canvas height in units of a canvas 1920 units wide.</summary>
    float GetCanvasHeight();
}
