/*
 * Loads a text through the resource service and, on request, runs it through EncryptDecrypt with
 * the settings' key.
 */
using System.Text;
using MZ.Encryption;

namespace MZ.Resources;

public sealed class TextLoadService : ITextLoadService
{
    private readonly IResourceLoadService _resourcesLoadService;
    private readonly IScrambleSettings _scrambleSettings;
    /// <summary>
    /// Shared by all encrypted loads, so overlapping calls would work in the same buffer.
    /// </summary>
    private readonly StringBuilder _builder = new();

    public TextLoadService(IResourceLoadService resourcesLoadService, IScrambleSettings scrambleSettings)
    {
        _resourcesLoadService = resourcesLoadService;
        _scrambleSettings = scrambleSettings;
    }

    public string? Load(string path, bool encrypted, bool optional)
    {
        var text = _resourcesLoadService.TryLoad<string>(path);
        if (text is null)
        {
            return null;
        }

        // The key is read on each encrypted load, not kept from construction.
        return encrypted ? EncryptionExtension.EncryptDecrypt(_builder, text, _scrambleSettings.Key) : text;
    }
}
