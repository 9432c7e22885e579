namespace MZ.Corvane.Data.Models;

/// <summary>A record that needs an item selected in the inventory, held in at least the given amount.</summary>
public interface INeededSelectedItemHolder
{
    string NeededSelectedItemId { get; }

    int SelectedItemAmount { get; }
}
