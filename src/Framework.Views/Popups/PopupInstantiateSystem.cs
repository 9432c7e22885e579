using MZ.Instantiation;

namespace MZ.Popups;

/// <summary>Copies popup pieces through the scene's instantiation service, so every copy is announced.</summary>
public sealed class PopupInstantiateSystem : IPopupInstantiateSystem
{
    private readonly ISceneInstantiateSystem _instantiateSystem;

    public PopupInstantiateSystem(ISceneInstantiateSystem instantiateSystem)
    {
        _instantiateSystem = instantiateSystem;
    }

    /// <exception cref="ArgumentException">The area is not one of the scene's popup areas.</exception>
    /// <exception cref="Pellorium.Engine.Layouts.LayoutException">The piece's layout is missing or invalid.</exception>
    public IPopupPiece Instantiate(string piece, IPopupContainer parent)
    {
        ArgumentException.ThrowIfNullOrEmpty(piece);
        if (parent is not SceneObjectPopupContainer area)
        {
            throw new ArgumentException("Unable to instantiate '" + piece + "' into a popup area that is not in the scene", nameof(parent));
        }

        return new ScenePopupPiece(_instantiateSystem.Instantiate(piece, area.GameObject));
    }
}
