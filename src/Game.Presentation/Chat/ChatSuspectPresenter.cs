/*
 * Fills one suspect row: name, a line of details, the selection mark and the click that selects
 * the suspect through the story manager. The caller owns the row and its position.
 */
using System.Globalization;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Chat;

internal sealed class ChatSuspectPresenter : IChatSuspectPresenter
{
    private readonly IStoryManager _storyManager;
    private readonly ILocalizationManager _localization;
    private readonly IChatNoticeStream _notices;
    private readonly IMzLogger _logger;

    public ChatSuspectPresenter(IStoryManager storyManager, ILocalizationManager localization, IChatNoticeStream notices, IMzLogger logger)
    {
        _storyManager = storyManager;
        _localization = localization;
        _notices = notices;
        _logger = logger;
    }

    public void Draw(IChatStorySuspectView view, ICorvaneStoryModel story, ISuspectModel suspect)
    {
        view.Model = suspect;
        view.SetName(suspect.Name ?? string.Empty);
        view.SetDetails(Details(suspect));
        view.SetSelected(story.SelectedSuspect == suspect.Guid);
        // The click action holds this story and id, so a row reused for another story must be
        // drawn again to select in the right one.
        var id = suspect.Guid;
        view.SetOnSelectClick(() => ChatClick.Run(_logger, _notices, "Selecting a suspect", () => _storyManager.SelectSuspect(story, id)));
    }

    private string Details(ISuspectModel suspect)
    {
        // A negative age is left out, while 0 is shown.
        var age = suspect.Age >= 0
            ? TextPlaceholders.FormatIndexed(_localization.Get(ChatTextKeys.AgeFormat), suspect.Age.ToString(CultureInfo.InvariantCulture))
            : string.Empty;
        var parts = new[] { suspect.Sex, age, suspect.HairColor, suspect.Relationship };
        // Blank parts are dropped before joining, so no separator is left dangling: "female", age
        // -1, no hair colour and "sister" give "female · sister".
        return string.Join(" · ", parts.Where(part => !string.IsNullOrWhiteSpace(part)));
    }
}
