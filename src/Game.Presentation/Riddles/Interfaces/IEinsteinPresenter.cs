namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>Marker of the seating riddle's presenter.</summary>
public interface IEinsteinPresenter;
