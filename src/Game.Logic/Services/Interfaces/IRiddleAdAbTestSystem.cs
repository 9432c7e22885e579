namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The "RiddleAd" A/B test.</summary>
public interface IRiddleAdAbTestSystem : IAbTestSystem<RiddleAdAbTest>
{
}
