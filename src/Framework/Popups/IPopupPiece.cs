namespace MZ.Popups;

/// <summary>One copied piece of a popup: a layer or a button.</summary>
public interface IPopupPiece
{
    /// <summary>The first <typeparamref name="T"/> on the piece or below it, inactive ones included, or null.</summary>
    T? FindView<T>()
        where T : class;

    /// <summary>Hides the piece at once and removes it.</summary>
    void Destroy();
}
