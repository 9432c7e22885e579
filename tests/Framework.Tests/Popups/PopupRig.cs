using MZ.Popups;
using R3;

namespace MZ.Framework.Tests.Popups;

/// <summary>A popup system whose stream and close actions write to one log: "+a" a shown, "-" nothing shown,
/// "xa" a's close action. A script is words separated by blanks: "show a", "stack a" (in stack), "hide", "stack!"
/// (hide the stack), "bg" and "btn" (custom closes); a name ending in "!" has a close action that throws.</summary>
internal sealed class PopupRig : IDisposable
{
    private readonly OpenPopupStream _stream = new();
    private readonly IDisposable _subscription;

    public PopupRig()
    {
        System = new PopupSystem(_stream);
        _subscription = _stream.Stream.Subscribe(popup =>
        {
            Log.Add(popup is null ? "-" : "+" + popup.Title);
            if (popup is not null)
            {
                Shown.Add(popup);
            }
        });
    }

    public PopupSystem System { get; }

    public List<string> Log { get; } = new();

    public List<IPopupConfig> Shown { get; } = new();

    public PopupConfig Make(string name)
    {
        var popup = new PopupConfig(name.TrimEnd('!'));
        popup.OnClose = () =>
        {
            Log.Add("x" + popup.Title);
            if (name.EndsWith('!'))
            {
                throw new InvalidOperationException("close of " + popup.Title);
            }
        };
        return popup;
    }

    public void Run(string script)
    {
        var words = script.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            switch (words[i])
            {
                case "show": System.Show(Make(words[++i]), inStack: false); break;
                case "stack": System.Show(Make(words[++i]), inStack: true); break;
                case "hide": System.Hide(); break;
                case "stack!": System.HideStack(); break;
                case "bg": System.HideByCustom(CustomPopupCloseType.Background); break;
                case "btn": System.HideByCustom(CustomPopupCloseType.CloseButton); break;
                default: throw new ArgumentException("Unknown step '" + words[i] + "'.");
            }
        }
    }

    public void Dispose()
    {
        _subscription.Dispose();
        _stream.Dispose();
    }
}
