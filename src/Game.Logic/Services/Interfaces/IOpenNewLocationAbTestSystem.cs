namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The "OpenNewLocation" A/B test.</summary>
public interface IOpenNewLocationAbTestSystem : IAbTestSystem<OpenNewLocationAbTest>
{
}
