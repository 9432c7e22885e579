namespace MZ.Buttons;

/// <summary>A view holding one button.</summary>
public interface IOnClickHolder
{
    /// <summary>Sets what a click on the button runs; a later call replaces the earlier action.</summary>
    void SetOnClick(Action? action);
}
