namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>Marker of the sequence-pad riddles' presenter.</summary>
public interface IQuadPasswordPresenter;
