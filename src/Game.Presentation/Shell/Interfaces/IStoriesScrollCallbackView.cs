namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Reports the index of the card that scrolling has centred.</summary>
public interface IStoriesScrollCallbackView
{
    void SetOnSelect(Action<int> onSelect);
}
