/*
 * Checks when the arrows at the screen's edges are visible and what a click on one does. The
 * presenter asks the fake Selection for each side, and a returned transition means the arrow
 * shows. It asks on Draw and again when the selected item changes or a clue is found, until
 * another menu opens. Clicks go to the fake Moves, whose exceptions should end in the error list.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class SideTransitionButtonPresenterTests
{
    private readonly Arrow _top = new(SideScreenButtonType.Top);
    private readonly Arrow _bottom = new(SideScreenButtonType.Bottom);
    private readonly Selection _select = new();
    private readonly SelectedItemContainer _selected = new();
    private readonly FindClueStream _found = new();
    private readonly Moves _moves = new();
    private readonly List<Exception> _errors = new();
    private readonly SideTransitionButtonPresenter _presenter;

    public SideTransitionButtonPresenterTests()
    {
        // The fakes for the two arrows, the selected item and the finds are kept as fields,
        // because the tests drive the presenter through them after it is built.
        _presenter = new SideTransitionButtonPresenter([_top, _bottom], _select, _moves, _selected, _found, new RemoveClueObservable(), new Errors(_errors));
    }

    [Fact]
    public void Arrows_show_after_a_drawn_screen_follow_the_selected_item_and_finds_and_hide_on_another_menu()
    {
        Assert.Equal((false, false), (_top.Active, _bottom.Active));
        // Opening a side in the fake changes nothing by itself; the arrow appears only once Draw
        // asks for it.
        _select.Open.Add(SideScreenButtonType.Bottom);
        _presenter.Draw();
        Assert.Equal((false, true), (_top.Active, _bottom.Active));

        _select.Open.Add(SideScreenButtonType.Top);
        // The fake ignores which item it is. The change alone must make the presenter ask again,
        // and it now finds the top side open.
        _selected.SetItem(new ClueEntity { Id = "item.pass" });
        Assert.True(_top.Active);

        _select.Open.Remove(SideScreenButtonType.Bottom);
        _found.OnNext(new ClueEntity { Id = "clue.any" });
        Assert.False(_bottom.Active);

        // The top side is still open in the fake. A redraw on the next find would therefore bring
        // that arrow back, and the last check rules this out.
        _presenter.HandleMenuOpened(MenuViewConstants.CluesMenuView);
        _found.OnNext(new ClueEntity { Id = "clue.other" });
        Assert.Equal((false, false), (_top.Active, _bottom.Active));
    }

    [Fact]
    public void An_arrow_whose_move_fails_is_reported_and_the_next_click_still_works()
    {
        _moves.Fail = true;
        _top.Click();
        _moves.Fail = false;
        _top.Click();

        // Both clicks reached the move system but only the first failed, so there are two sides
        // and one error. The exception must not escape from Click or unhook the arrow.
        Assert.Single(_errors);
        Assert.Equal([SideScreenButtonType.Top, SideScreenButtonType.Top], _moves.Sides);
    }

    private sealed class Arrow(SideScreenButtonType side) : ISideScreenButton
    {
        private Action? _click;

        public SideScreenButtonType Side => side;

        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;

        /// <summary>
        /// Keeps one listener: a later call replaces the earlier one.
        /// </summary>
        public void AddClickListener(Action onClick) => _click = onClick;

        public void Click() => _click?.Invoke();
    }

    private sealed class Selection : ISelectFromTransitionsService
    {
        public HashSet<SideScreenButtonType> Open { get; } = new();

        public IScreenTransitionEntity? Select(IEnumerable<IScreenTransitionEntity> transitions) => null;

        /// <summary>
        /// A blank transition is enough, since these tests only depend on whether there is one or
        /// null.
        /// </summary>
        public IScreenTransitionEntity? SelectBySide(SideScreenButtonType side) => Open.Contains(side) ? new ScreenTransitionEntity() : null;
    }

    private sealed class Moves : ITransitionSystem
    {
        public bool Fail { get; set; }

        public List<SideScreenButtonType> Sides { get; } = new();

        public void InitiateTransition(IScreenTransitionEntity transition)
        {
        }

        public bool InitiateTransition(SideScreenButtonType side)
        {
            // Noted before the possible throw, so failed moves are counted too.
            Sides.Add(side);
            return Fail ? throw new TransitionException("Unable to move to 'nowhere'") : true;
        }
    }

    private sealed class Errors(List<Exception> errors) : IExceptionHandler
    {
        public void Handle(Exception exception) => errors.Add(exception);
    }
}
