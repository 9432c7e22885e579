using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Rewards;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The rewards and play time as both story scenes bind them, each group at its place in the scene's
/// order.</summary>
internal static class RewardBindings
{
    /// <summary>With the streams and services.</summary>
    public static void InstallStreamsAndServices(DiContainer container)
    {
        container.SelfBind<OpenRewardPopupStream>();
        container.SelfBind<InvokeDoubleRewardStream>();
        container.SelfBind<EngineFixedStepService>();
        container.SelfBind<RewardService>();
    }

    /// <summary>Among the systems, before the suspects open from a find.</summary>
    public static void InstallRules(DiContainer container)
    {
        container.SelfBind<ClueRewardSystem>();
        container.SelfBind<LocationRewardSystem>();
    }

    /// <summary>After the suspect systems.</summary>
    public static void InstallPlayTimeAndPhotoRules(DiContainer container)
    {
        container.SelfBind<TimeSystem>();
        container.SelfBind<TimeRewardSystem>();
        container.SelfBind<SuspectPhotoRewardSystem>();
    }

    /// <summary>With the managers.</summary>
    public static void InstallManager(DiContainer container) => container.SelfBind<RewardManager>();
}
