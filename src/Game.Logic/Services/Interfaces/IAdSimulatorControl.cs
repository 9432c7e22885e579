namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Scripted faults of the desktop advert simulator, for tests and play scripts.</summary>
public interface IAdSimulatorControl : IAdSimulatorScreen
{
    /// <summary>The next <paramref name="count"/> loads of any unit fail.</summary>
    void FailNextLoads(int count);

    /// <summary>The next show of any unit fails to display.</summary>
    void FailNextDisplay();

    /// <summary>The next rewarded advert reports its reward twice, as a faulty network might.</summary>
    void DuplicateNextReward();
}
