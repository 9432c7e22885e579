using R3;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>The loop's fixed steps as they happen.</summary>
public interface IFixedStepService
{
    /// <summary>One value per fixed step, its length; subscribers run on the loop thread in subscription order.</summary>
    Observable<TimeSpan> Steps { get; }
}
