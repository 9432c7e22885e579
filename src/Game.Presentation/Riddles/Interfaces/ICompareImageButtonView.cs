namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The tap area over one difference on one picture; two areas may share an index, one on each picture.</summary>
public interface ICompareImageButtonView
{
    int Index { get; }

    /// <summary>False when the layout gave the area no button, so it can never be tapped.</summary>
    bool HasButton { get; }

    void AddClickListener(Action onClick);

    /// <summary>False shows the found mark and takes the tap area away.</summary>
    void SetInteractable(bool status);
}
