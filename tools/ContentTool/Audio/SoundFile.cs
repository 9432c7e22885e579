namespace Pellorium.ContentTool.Audio;

/// <summary>The shape of one file under content-src/sounds.</summary>
internal sealed class SoundFile
{
    public List<SoundRecipe> Sounds { get; set; } = new();
}
