using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>The adapter of a platform that asks for no rating.</summary>
internal sealed class EmptyRateAppAdapter : IRateAppAdapter
{
    public void Request()
    {
    }
}
