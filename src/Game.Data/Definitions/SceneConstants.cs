namespace MZ.Corvane.Data.Definitions;

public static class SceneConstants
{
    public const string VardenScene = "GameScene";
    public const string HarwenScene = "HarwenScene";
    public const string LaunchScene = "LaunchScene";
}
