namespace MZ.Encryption;

/// <summary>The key of the framework's XOR scrambling; the writer and the reader of a scrambled text must agree.</summary>
public interface IScrambleSettings
{
    string Key { get; }
}
