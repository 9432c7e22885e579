namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The coin shop window.</summary>
public interface IShopPresenter
{
    void Open();

    void Close();
}
