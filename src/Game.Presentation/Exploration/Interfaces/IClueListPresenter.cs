namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Keeps every inventory list in step with the held items and the selection.</summary>
public interface IClueListPresenter
{
}
