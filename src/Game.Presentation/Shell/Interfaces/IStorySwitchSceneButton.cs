namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that jumps between the two story scenes without a curtain.</summary>
public interface IStorySwitchSceneButton
{
    /// <summary>Stores the click callback; a later call replaces it.</summary>
    void SetOnClick(Action onClick);
}
