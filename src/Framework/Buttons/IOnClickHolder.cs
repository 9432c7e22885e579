namespace MZ.Buttons;

/// <summary>A view holding one button.</summary>
public interface IOnClickHolder
{
    /// <summary>Adds <paramref name="action"/> as one more click listener; earlier listeners stay.</summary>
    void SetOnClick(Action? action);
}
