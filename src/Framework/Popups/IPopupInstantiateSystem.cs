namespace MZ.Popups;

/// <summary>Copies popup pieces (layout paths) through the framework's instantiation service, which announces each
/// copy on its instantiate callback. Synchronous.</summary>
public interface IPopupInstantiateSystem
{
    IPopupPiece Instantiate(string piece, IPopupContainer parent);
}
