using MZ.Corvane.Data.Definitions;

namespace Pellorium.ContentTool.Audio;

/// <summary>Which sound types need a file, and the names the ambient music takes.</summary>
internal static class SoundList
{
    public const string VardenMusic = "Ambient_Varden";
    public const string HarwenMusic = "Ambient_Harwen";

    /// <summary>Types that never play (<see cref="SoundType.None"/>, <see cref="SoundType.UseItem"/>) or that no
    /// content uses; the check still asks for a file as soon as content names one of them.</summary>
    public static readonly IReadOnlySet<SoundType> WithoutSource = new HashSet<SoundType>
    {
        SoundType.None,
        SoundType.UseItem,
        SoundType.DrawerClose_1,
        SoundType.DrawerClose_2,
        SoundType.DrawerClose_3,
        SoundType.SmallDrawerClose,
        SoundType.RefrigeratorDoorClose,
    };

    /// <summary>The file names the list asks for: one per type, the ambient music once per story.</summary>
    public static IEnumerable<string> RequiredNames()
    {
        foreach (var type in Enum.GetValues<SoundType>().Where(t => !WithoutSource.Contains(t)))
        {
            if (type == SoundType.Ambient)
            {
                yield return VardenMusic;
                yield return HarwenMusic;
            }
            else
            {
                yield return type.ToString();
            }
        }
    }

    /// <summary>A file name belongs to a type when it is the type's name or the name and "_variant".</summary>
    public static bool NameFits(string name, SoundType type)
    {
        var typeName = type.ToString();
        return name == typeName || (name.StartsWith(typeName + "_", StringComparison.Ordinal) && !Enum.IsDefined(typeof(SoundType), name));
    }
}
