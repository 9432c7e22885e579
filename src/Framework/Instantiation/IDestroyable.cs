namespace MZ.Instantiation;

/// <summary>An item view that removes its own scene object.</summary>
public interface IDestroyable
{
    void SelfDestroy();
}
