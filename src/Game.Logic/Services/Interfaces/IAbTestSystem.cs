using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>An A/B test with its group enumeration; an undrawn test reads group 0.</summary>
public interface IAbTestSystem<out T> : IAbTestSystemBase
    where T : struct, Enum
{
    string GetTestKey();

    T GetGroup();
}
