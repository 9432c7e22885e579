namespace MZ.Entities;

public static class EntityConstants
{
    /// <summary>Resource folder of the entity tables; a table's path is this followed by its file name.</summary>
    public const string RuntimeFolder = "GameData/Runtime/";

    public static string TablePath(string fileName) => RuntimeFolder + fileName;
}
