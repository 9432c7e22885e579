/*
 * Follows the finish picture from TryDrawFinish to the suspects tab. The view, reaction system,
 * menu and submenu fakes write to one shared log, so the tests can check the order of calls across
 * them. Nothing here runs by itself: a test moves the finish on by invoking the callbacks stored
 * in the view and by opening and closing the final reaction. The player data is shared too, and
 * its CutPictureWatched flag decides whether the finish may still play.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Inventory;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Presentation.Tests.Riddles;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration.Inventory;

public sealed class FinishPicturePresenterTests
{
    private readonly List<string> _log = new();
    private readonly PlayerData _player = new();
    private readonly OpenedReactionContainer _reactions = new();
    private readonly View _view;
    private readonly FinishPicturePresenter<string> _presenter;
    private readonly ScreenEntity _screen = new() { Id = "Teachers.0003" };

    public FinishPicturePresenterTests()
    {
        _view = new View(_log);
        var menus = new FakeMenuManager();
        // Menu changes join the same log as the rest. The first test expects an empty log before
        // the finish starts, so subscribing must not write a line.
        menus.CurrentMenuStream.Subscribe(menu => _log.Add("menu " + menu));
        _presenter = new FinishPicturePresenter<string>([_view], new States(_player), new Pictures(), _player, _reactions,
            [new Reactions(_log)], menus, new Submenus(_log));
    }

    [Fact]
    public void The_finish_plays_once_through_its_end_callbacks_and_leads_to_the_suspects_tab()
    {
        // A null with no reaction open before it must not be taken for the end of the final
        // reaction.
        _reactions.SetOpenedReaction(null);
        Assert.Empty(_log);

        Assert.True(_presenter.TryDrawFinish(_screen));
        // The flag is already set when the picture is drawn, before either end callback has run.
        Assert.True(_player.CutPictureWatched);
        Assert.Equal(["stop", "picture Teachers.0003", "Finish"], _log);

        // The order matters: the first animation ends, the final reaction opens and closes, then
        // the closing animation ends. Null stands for the closing of the reaction.
        _view.Finish!();
        _reactions.SetOpenedReaction(new ReactionEntity { Id = FinishPicturePresenter<string>.FinishReactionId });
        _reactions.SetOpenedReaction(null);
        _view.FinishEnd!();

        Assert.Equal(["stop", "picture Teachers.0003", "Finish", "start", "stop", "start", "FinishEnd", "menu 1", "submenu Suspects"], _log);
        // CutPictureWatched is now true, so IsFinishGameState answers false and the same screen
        // draws no second finish.
        Assert.False(_presenter.TryDrawFinish(_screen));
    }

    [Fact]
    public void The_final_reaction_outside_the_finish_picture_ends_nothing()
    {
        // The same opening and closing as in the finish, but without TryDrawFinish before it, so
        // the log must stay empty.
        _reactions.SetOpenedReaction(new ReactionEntity { Id = FinishPicturePresenter<string>.FinishReactionId });
        _reactions.SetOpenedReaction(null);

        Assert.Empty(_log);
    }

    private sealed class View(List<string> log) : IFinishScreenView
    {
        /// <summary>
        /// Holds the callback instead of running it, which lets the test choose the moment when the
        /// animation ends.
        /// </summary>
        public Action? Finish { get; private set; }

        public Action? FinishEnd { get; private set; }

        public void SetFinishPicture(object? picture) => log.Add("picture " + picture);

        public void TriggerFinishGame() => log.Add("Finish");

        public void TriggerFinishGameEnd() => log.Add("FinishEnd");

        public void SetFinishAction(Action? action) => Finish = action;

        public void SetFinishEndAction(Action? action) => FinishEnd = action;
    }

    private sealed class States(PlayerData player) : IScreenAdditionalStateService
    {
        public IScreenAdditionalState? GetState(IScreenEntity? screen) => null;

        public string GetStateId(IScreenEntity screen) => screen.Id;

        /// <summary>
        /// Reads the flag on each call, so the answer turns as soon as the presenter marks the
        /// picture as watched.
        /// </summary>
        public bool IsFinishGameState(IScreenEntity screen) => !player.CutPictureWatched;
    }

    private sealed class Pictures : IScreenSpriteCacheRepository<string>
    {
        /// <summary>
        /// Uses the screen id as the picture, which is why the log reads "picture Teachers.0003".
        /// </summary>
        public string? Get(IScreenEntity screen) => screen.Id;
    }

    private sealed class Submenus(List<string> log) : IMainSubmenuPresenter
    {
        public void OpenSubMenu(MainSubmenuType type) => log.Add("submenu " + type);
    }

    private sealed class Reactions(List<string> log) : IShowReactionSystem
    {
        public bool IsStoped => false;

        /// <summary>
        /// Leaves no line in the log, so a reaction shown by the presenter cannot be seen there.
        /// Only starts and stops can.
        /// </summary>
        public void Show(IReactionEntity reaction)
        {
        }

        public void Show(string reactionId)
        {
        }

        public void Close(bool force)
        {
        }

        public void StartSystem() => log.Add("start");

        public void StopSystem() => log.Add("stop");

        public bool HasCustomPiece(IReactionEntity reaction) => false;
    }
}
