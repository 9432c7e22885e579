namespace MZ.Popups;

/// <summary>Texts of the popup factory's keys; without one, keys stand for their texts.</summary>
public interface IPopupTextProvider
{
    string Get(string key);
}
