using System.Runtime.InteropServices;

namespace Pellorium.Engine.Desktop.Audio;

/// <summary>
/// Keeps OpenAL from probing ALSA on a machine without a sound card, where ALSA prints a screen of errors for the
/// missing card before OpenAL gives up. OpenAL reads its driver list from the process environment the first time
/// it opens a device, so this must run before the first sound object exists. A driver list or configuration the
/// user set (for example the wave-file writer) is left alone, and so is a machine with a card.
/// </summary>
internal static class OpenAlDriverSetup
{
    private const string DriversVariable = "ALSOFT_DRIVERS";

    /// <summary>True when the ALSA probe was turned off.</summary>
    public static bool SkipAlsaWithoutSoundCard()
    {
        if (!OperatingSystem.IsLinux() || IsSet(DriversVariable) || IsSet("ALSOFT_CONF") || HasAlsaCard())
        {
            return false;
        }

        // OpenAL is native and reads the C environment; .NET's own copy of the environment never reaches it.
        try
        {
            return setenv(DriversVariable, "-alsa", 0) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>ALSA lists its cards in /proc/asound/cards; without the file or any card line there is none.</summary>
    internal static bool HasAlsaCard(string cardsFile = "/proc/asound/cards")
    {
        try
        {
            return File.Exists(cardsFile) && File.ReadLines(cardsFile).Any(static line => line.TrimStart().Length > 0 && char.IsAsciiDigit(line.TrimStart()[0]));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Unknown: let OpenAL look for itself.
            return true;
        }
    }

    private static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    [DllImport("libc", CharSet = CharSet.Ansi, CallingConvention = CallingConvention.Cdecl)]
    private static extern int setenv(string name, string value, int overwrite);
}
