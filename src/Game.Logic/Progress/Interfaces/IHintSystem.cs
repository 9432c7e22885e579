namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The presses of the hint buttons: a hint is chosen, paid for and opened.</summary>
public interface IHintSystem
{
    /// <summary>A press of a hint button (<paramref name="photo"/> for a photo hint button): counts a lit press,
    /// then opens the next hint once its price is paid, or opens the shop when the coins are short.</summary>
    void Show(bool photo);

    /// <summary>Clears the opened hint; the HUD calls it when the hint's panel or popup closes.</summary>
    void Close();
}
