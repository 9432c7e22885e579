namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The "SkipRiddle" A/B test.</summary>
public interface ISkipRiddleAbTestSystem : IAbTestSystem<SkipRiddleAbTest>
{
}
