using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Offers one particle piece of a type.</summary>
public interface IParticleContainerView
{
    ParticleType Type { get; }

    /// <summary>The resource path of the piece.</summary>
    string Piece { get; }
}
