using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>A transition that cannot be taken: several available under one tap, or a target that does not
/// exist.</summary>
public sealed class TransitionException : Exception
{
    public TransitionException()
    {
    }

    public TransitionException(string message)
        : base(message)
    {
    }

    public TransitionException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public TransitionException(IScreenTransitionEntity transition)
        : base("Unable to move to '" + transition?.ScreenId + "'")
    {
    }
}
