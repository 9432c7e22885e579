/*
 * Entry point for the tap effect of an empty click.
 */
namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IParticleShowSystem
{
    void ShowEmptyClick();
}
