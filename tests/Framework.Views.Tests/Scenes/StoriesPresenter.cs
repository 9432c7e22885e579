/*
 * Keeps a list view in step with a stream of ids. The constructor opens the screen and subscribes
 * Redraw, which runs for each published set until Dispose ends the subscription.
 */
using MZ.Instantiation;
using MZ.MenuScreens;
using MZ.Tests.Fakes;
using R3;

namespace MZ.Tests.Scenes;

/// <summary>Opens the stories screen at start and redraws the story list on every published set of ids.</summary>
public sealed class StoriesPresenter : IDisposable
{
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly ITestListView _list;
    private readonly IDisposable _subscription;

    public StoriesPresenter(IMenuScreenPresenter menu, IInstantiateSystem instantiateSystem, ITestListView list, StoryIdsStream stories)
    {
        _instantiateSystem = instantiateSystem;
        _list = list;
        menu.OpenMenuScreen(TestScreen.Stories);
        _subscription = stories.Stream.Subscribe(Redraw);
    }

    public void Dispose() => _subscription.Dispose();

    /// <summary>
    /// Marks all views, unmarks those whose id is in the new set, and destroys the rest. After A,
    /// B, C, the set C, A removes only B; an empty set clears the list.
    /// </summary>
    private void Redraw(Guid[] ids)
    {
        _list.MarkAllForRemove();
        foreach (var id in ids)
        {
            var view = _instantiateSystem.InstantiateContainer(_list, id);
            view.Label = id.ToString();
            view.MarkToRemove = false;
        }

        _list.DestroyAllMarkedForRemove();
    }
}
