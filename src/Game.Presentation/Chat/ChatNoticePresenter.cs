using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The notice line: without a service it says so and how to set one up; then the last thing the service
/// or the case reading reported. The detail after the text is outside text, shown plainly.</summary>
internal sealed class ChatNoticePresenter : IDisposable
{
    private readonly IChatNoticeView[] _views;
    private readonly ILocalizationManager _localization;
    private readonly IDisposable _subscription;

    public ChatNoticePresenter(IChatNoticeView[] views, IChatNoticeStream notices, IStoryRequestSystem requestSystem, ILocalizationManager localization)
    {
        _views = views;
        _localization = localization;
        _subscription = notices.Stream.Subscribe(this, static (notice, presenter) => presenter.Show(notice));
        Show(requestSystem.IsAvailable ? null : new ChatNotice(ChatTextKeys.NotSetUp));
    }

    public void Dispose() => _subscription.Dispose();

    private void Show(ChatNotice? notice)
    {
        var text = notice is null ? string.Empty : _localization.Get(notice.Key) + (notice.Detail.Length > 0 ? " " + notice.Detail : string.Empty);
        foreach (var view in _views)
        {
            view.SetText(text);
        }
    }
}
