using System.Diagnostics;
using System.Globalization;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Voices;

/// <summary>Speaks one line with espeak-ng and encodes it with oggenc as mono Ogg Vorbis at 16 kHz. Both programs
/// come from the distribution's packages (espeak-ng, vorbis-tools); the text goes in on standard input, never on
/// the command line. The stream serial number is taken from the line's hash so the same line gives the same bytes.</summary>
internal static class EspeakRenderer
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static byte[] Render(VoiceLine line)
    {
        var wav = Path.Combine(Path.GetTempPath(), "pellorium-voice-" + Guid.NewGuid().ToString("N") + ".wav");
        var ogg = Path.ChangeExtension(wav, ".ogg");
        try
        {
            Run("espeak-ng", ["-v", line.EspeakVoice, "-p", Invariant(line.Pitch), "-s", Invariant(line.Speed), "-w", wav], line.Text);
            var serial = int.Parse(VoiceCatalog.LineHash(line)[..7], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            Run("oggenc", ["-Q", "--resample", "16000", "--downmix", "-q", "-1", "--serial", Invariant(serial), "-o", ogg, wav], null);
            return File.ReadAllBytes(ogg);
        }
        finally
        {
            File.Delete(wav);
            File.Delete(ogg);
        }
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Run(string program, IEnumerable<string> arguments, string? input)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(start) ?? throw new ContentException($"{program} did not start");
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new ContentException($"{program} is not installed ({exception.Message}): apt-get install espeak-ng vorbis-tools");
        }

        using (process)
        {
            process.StandardInput.Write(input ?? string.Empty);
            process.StandardInput.Close();
            var error = process.StandardError.ReadToEnd();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill();
                throw new ContentException($"{program} did not finish within {Timeout.TotalSeconds} s");
            }

            if (process.ExitCode != 0)
            {
                throw new ContentException($"{program} failed ({process.ExitCode}): {error.Trim()}");
            }
        }
    }
}
