using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>Offers the particle piece at <see cref="Piece"/> for its type.</summary>
internal sealed class ParticleContainerView : Component, IParticleContainerView
{
    public ParticleType Type { get; set; }

    public string Piece { get; set; } = string.Empty;
}
