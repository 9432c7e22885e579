namespace MZ.Corvane.Data.Definitions;

public static class SceneConstants
{
    public const string VardenScene = "GameScene";
    public const string HarwenScene = "HarwenScene";
    public const string LaunchScene = "LaunchScene";

    /// <summary>The AI-chat stories; only a story record whose custom scene names it leads there.</summary>
    public const string ChatScene = "ChatScene";
}
