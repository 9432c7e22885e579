namespace Pellorium.Scripting;

/// <summary>Receives the script's requests that are not input.</summary>
public interface IScriptSink
{
    /// <summary>Saves the frame being stepped once it has been drawn.</summary>
    void Screenshot(string path, int line);

    void Log(string text, int line);
}
