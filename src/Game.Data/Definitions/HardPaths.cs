namespace MZ.Corvane.Data.Definitions;

/// <summary>Resource paths fixed in code. Only these carry the store prefix "Resources/", which their loaders remove.</summary>
public static class HardPaths
{
    public const string ResourcesPrefix = "Resources/";
    public const string GameDataJson = "Resources/Json/CorvaneGameData";
    public const string ResourceGameDataJson = GameDataJson;
    public const string ResourceLocalizationsJsons = "Resources/Json/Localization/";
}
