namespace Pellorium.Startup;

/// <summary>Opens logs/pellorium.log under the data folder, replacing the previous run's log.</summary>
public static class LogFile
{
    public const string FileName = "pellorium.log";

    /// <summary>Returns null (after saying why on <paramref name="error"/>) when the folder is not writable, so the
    /// game still runs with its log on standard error only.</summary>
    public static StreamWriter? Open(string dataDirectory, TextWriter error)
    {
        var directory = Path.Combine(dataDirectory, "logs");
        try
        {
            Directory.CreateDirectory(directory);
            return new StreamWriter(Path.Combine(directory, FileName), append: false) { AutoFlush = false };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Pellorium: cannot write the log under {directory}: {exception.Message}");
            return null;
        }
    }
}
