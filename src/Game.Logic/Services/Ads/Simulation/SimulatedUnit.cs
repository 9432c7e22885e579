namespace MZ.Corvane.Logic.Services.Ads.Simulation;

/// <summary>The load state of one simulated advert unit.</summary>
internal sealed class SimulatedUnit
{
    public bool Loading { get; set; }

    public bool Ready { get; set; }

    public ITimer? LoadTimer { get; set; }
}
