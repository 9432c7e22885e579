namespace MZ.Encryption;

/// <summary>
/// The framework's scrambling key. Scrambling only keeps casual readers out of data tables and the context save
/// file; it is not encryption. A build that wants another key binds a subclass in place of this one, and the
/// content tool must then be given the same key.
/// </summary>
public class ScrambleSettings : IScrambleSettings
{
    public const string DefaultKey = "Pm7Qx2Lr9Tz4Wc8Nv3Kb";

    public virtual string Key => DefaultKey;
}
