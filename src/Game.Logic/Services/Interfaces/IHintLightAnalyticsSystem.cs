/*
 * Reports a shown hint light through one call without arguments or result.
 */
namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>"HintLight.Show", without parameters.</summary>
public interface IHintLightAnalyticsSystem
{
    void ShowHintLight();
}
