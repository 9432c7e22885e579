using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Bursts the particle pieces of a type at the last tap, at most once per tap.</summary>
public interface IParticlePresenter
{
    void Show(ParticleType type);
}
