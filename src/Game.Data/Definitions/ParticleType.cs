/*
 * Lists particle effects under explicit numbers, which reordering the members does not change.
 */
namespace MZ.Corvane.Data.Definitions;

public enum ParticleType
{
    None = 0,
    FindPhoto = 1,
    FindItem = 2,
    FindClue = 3,
    EmptyClick = 4,
    UseItem = 5,
}
