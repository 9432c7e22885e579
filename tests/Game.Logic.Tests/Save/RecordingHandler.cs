/*
 * Stands in for a handler at each stage of start-up, so one instance can be passed for several
 * roles and the shared journal shows the order across handlers and stages.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

/// <summary>Every start-up hook at once, writing "name.hook" lines to a shared journal; may throw in one hook.</summary>
internal sealed class RecordingHandler : IPreGameLoadHandler, IPostGameLoadHandler, ISessionStartHandler, IAbTestSystemBase
{
    private readonly string _name;
    private readonly List<string> _journal;

    public RecordingHandler(string name, List<string> journal)
    {
        _name = name;
        _journal = journal;
    }

    /// <summary>
    /// Null means never throw. Otherwise it is matched as a prefix, so "session" also catches
    /// "session 3".
    /// </summary>
    public string? ThrowIn { get; set; }

    public void PreGameLoad() => Record("pre");

    public void PostGameLoad() => Record("post");

    public void HandleSessionStart(int sessionNumber) => Record("session " + sessionNumber);

    public void OnInstall(IPlayerData playerData) => Record("install");

    private void Record(string hook)
    {
        // Written before the throw, so a failing hook still shows that it was reached.
        _journal.Add(_name + "." + hook);
        if (ThrowIn is not null && hook.StartsWith(ThrowIn, StringComparison.Ordinal))
        {
            throw new InvalidOperationException(_name + " failed in " + hook);
        }
    }
}
