/*
 * Offers the player a popup for each newly opened location except Art. The constructor feeds
 * locations from the stream into a queue, which is given Show as its callback. Show builds a popup
 * with a close button and one action button, and each of the two ends by calling the queue's Done.
 * The action either starts the game at the location or, for one test group, opens the main menu.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class VardenOpenNewLocationPopupPresenter : IOpenNewLocationPopupPresenter, IDisposable
{
    public const string OpenLocationTextKey = "popup.open_location.text";
    public const string MoveToLocationButtonKey = "popup.open_location.open_button";
    public const string OpenMenuButtonKey = "popup.open_location.menu_button";
    /// <summary>
    /// Compared with the location name from the stream; a match is filtered out and gets no popup.
    /// </summary>
    public const string ArtName = "Art";
    /// <summary>
    /// The only location whose action button depends on the test group.
    /// </summary>
    public const string TeachersName = "Teachers";

    private readonly ICustomPopupPresenter _customPopupPresenter;
    private readonly ILocalizationManager _localizationManager;
    private readonly IOpenNewLocationAbTestSystem _abTestSystem;
    private readonly IStartGameSystem _startGameSystem;
    private readonly IMenuManager _menuManager;
    private readonly IMzLogger _logger;
    private readonly NewLocationPopupQueue _queue;
    private readonly IDisposable _subscription;

    public VardenOpenNewLocationPopupPresenter(
        IOpenLocationStream openLocationStream,
        IOpenedReactionContainer openedReactionContainer,
        ICustomPopupPresenter customPopupPresenter,
        ILocalizationManager localizationManager,
        IOpenNewLocationAbTestSystem abTestSystem,
        IStartGameSystem startGameSystem,
        IMenuManager menuManager,
        FrameProvider frameProvider,
        IMzLogger logger)
    {
        _customPopupPresenter = customPopupPresenter;
        _localizationManager = localizationManager;
        _abTestSystem = abTestSystem;
        _startGameSystem = startGameSystem;
        _menuManager = menuManager;
        _logger = logger;
        // Created before the subscription below, which passes the queue along as its state.
        _queue = new NewLocationPopupQueue(openedReactionContainer, Show);

        // One frame late, so a reaction opened by the same find is already open and the popup waits for it.
        _subscription = openLocationStream.Stream
            .DelayFrame(1, frameProvider)
            .Where(static location => location != ArtName)
            .Subscribe(_queue, static (location, queue) => queue.Enqueue(location));
    }

    public void Dispose()
    {
        // The stream is cut off first, so no location can be enqueued into a disposed queue.
        _subscription.Dispose();
        _queue.Dispose();
    }

    private void Show(string location)
    {
        // The location name serves as a localization key too, and its translation is put into the
        // popup text. Closing the popup only reports Done and moves the player nowhere.
        var config = new PopupConfig
        {
            Text = LocalizedTemplate.Format(_localizationManager, _logger, OpenLocationTextKey, _localizationManager.Get(location)),
            ShowCloseButton = true,
            OnCloseButtonClick = _queue.Done,
        };
        // The group is asked for only when the location is Teachers, because the name is tested
        // first. Teachers in the OpenMenu group gets the menu button; Teachers in another group,
        // or a different location, gets the move button.
        if (location == TeachersName && _abTestSystem.GetGroup() == OpenNewLocationAbTest.OpenMenu)
        {
            config.Buttons.Add(new PopupButton(_localizationManager.Get(OpenMenuButtonKey), () =>
            {
                _menuManager.OpenMenu(MenuViewConstants.MainMenuView);
                _queue.Done();
            }));
        }
        else
        {
            config.Buttons.Add(new PopupButton(_localizationManager.Get(MoveToLocationButtonKey), () =>
            {
                // The untranslated location name is passed here, not the localized text shown in
                // the popup.
                _startGameSystem.StartGame(location, null);
                _queue.Done();
            }));
        }

        _customPopupPresenter.Show(config);
    }
}
