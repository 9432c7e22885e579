namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Scripted faults of the desktop advert simulator, for tests and play scripts.</summary>
public interface IAdSimulatorControl : IAdSimulatorScreen
{
    /// <summary>The next <paramref name="count"/> loads of the format fail.</summary>
    void FailNextLoads(AdFormat format, int count);

    /// <summary>Every loaded advert expires silently, as a network's cached advert can.</summary>
    void ExpireReadyAdverts();

    /// <summary>The next show of any unit fails to display.</summary>
    void FailNextDisplay();

    /// <summary>The next rewarded advert reports its reward twice, as a faulty network might.</summary>
    void DuplicateNextReward();
}
