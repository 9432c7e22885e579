namespace MZ.Instantiation;

/// <summary>An item view that a keyed list container can mark before a redraw and sweep afterwards.</summary>
public interface IRemovable
{
    bool MarkToRemove { get; set; }
}
