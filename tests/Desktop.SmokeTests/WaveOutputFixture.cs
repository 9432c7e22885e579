using System.Runtime.InteropServices;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>
/// Points OpenAL at its wave-file driver before anything in this process opens it (OpenAL reads its configuration
/// once, at first use), so in-process tests hear what they play in <see cref="OutputPath"/>.
/// </summary>
public sealed class WaveOutputFixture : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("pellorium-openal-").FullName;

    public WaveOutputFixture()
    {
        OutputPath = Path.Combine(_directory, "out.wav");
        var config = Path.Combine(_directory, "alsoft.conf");
        File.WriteAllText(config, $"drivers=wave\n\n[wave]\nfile={OutputPath}\n");

        // OpenAL reads the native environment, which Environment.SetEnvironmentVariable does not change on Unix.
        if (SetNativeEnvironment("ALSOFT_CONF", config, 1) != 0)
        {
            throw new InvalidOperationException("setenv(ALSOFT_CONF) failed");
        }
    }

    public string OutputPath { get; }

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetNativeEnvironment(string name, string value, int overwrite);
}
