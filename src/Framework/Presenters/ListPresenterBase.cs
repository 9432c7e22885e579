using MZ.Diagnostics;
using MZ.Instantiation;
using R3;

namespace MZ.Presenters;

/// <summary>
/// Keeps one item view per model in each of its list containers. Adding a model that already has views draws it
/// into every container's view again; removing it destroys its view in every container. The add and remove
/// subscriptions are released by <see cref="Dispose()"/>, which the scene container calls when the scene ends.
/// </summary>
public abstract class ListPresenterBase<T, TU> : IListPresenter<T, TU>, IDisposable
    where T : class, IDynamicView<TU>
    where TU : notnull
{
    private readonly IViewPresenter<T, TU> _viewPresenter;
    private readonly IListContainerView[] _listContainerViews;
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly IMzLogger _logger;
    private readonly Dictionary<TU, T>[] _spawnedViews;
    private DisposableBag _subscriptions;
    private bool _defaultModelsAlreadySet;

    protected ListPresenterBase(
        IViewPresenter<T, TU> viewPresenter,
        IListContainerView[] listContainerViews,
        IInstantiateSystem instantiateSystem,
        IMzLogger logger,
        Observable<TU>? addStream = null,
        Observable<TU>? removeStream = null,
        IEnumerable<TU>? defaultModels = null)
    {
        ArgumentNullException.ThrowIfNull(listContainerViews);
        _viewPresenter = viewPresenter;
        _listContainerViews = listContainerViews;
        _instantiateSystem = instantiateSystem;
        _logger = logger;
        _spawnedViews = new Dictionary<TU, T>[listContainerViews.Length];
        for (var i = 0; i < _spawnedViews.Length; i++)
        {
            _spawnedViews[i] = new Dictionary<TU, T>();
        }

        addStream?.Subscribe(HandleAdd).AddTo(ref _subscriptions);
        removeStream?.Subscribe(HandleRemove).AddTo(ref _subscriptions);
        if (defaultModels is not null)
        {
            SetDefaultCollection(defaultModels);
        }
    }

    public void SetDefaultCollection(IEnumerable<TU> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        if (_defaultModelsAlreadySet)
        {
            _logger.Log(MzLogLevel.Info, "Default model with type '" + typeof(TU).Name + "' for view '" + typeof(T).Name + "' already set.");
        }

        foreach (var model in models)
        {
            HandleAdd(model);
        }

        _defaultModelsAlreadySet = true;
    }

    /// <summary>Releases the add and remove subscriptions; the spawned views stay with their scene.</summary>
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            _subscriptions.Dispose();
        }
    }

    protected virtual void PreDestroy(T view, TU model)
    {
    }

    protected virtual void PostSpawn(T view, TU model)
    {
    }

    /// <summary>Draws the model into its view in every container, creating views where missing.</summary>
    /// <exception cref="MissingViewComponentException">A container's template has no <typeparamref name="T"/>;
    /// raised after the other containers got their views.</exception>
    protected void HandleAdd(TU model)
    {
        MissingViewComponentException? failure = null;
        for (var i = 0; i < _listContainerViews.Length; i++)
        {
            var views = _spawnedViews[i];
            if (views.TryGetValue(model, out var existing))
            {
                _viewPresenter.Present(existing, model);
                continue;
            }

            T view;
            try
            {
                view = _instantiateSystem.Instantiate<T>(_listContainerViews[i]);
            }
            catch (MissingViewComponentException exception)
            {
                // One broken template must not keep the model out of the other lists.
                failure ??= exception;
                continue;
            }

            _viewPresenter.Present(view, model);
            views[model] = view;
            PostSpawn(view, model);
        }

        if (failure is not null)
        {
            throw failure;
        }
    }

    /// <summary>Destroys the model's view in every container that holds one.</summary>
    protected void HandleRemove(TU model)
    {
        for (var i = 0; i < _listContainerViews.Length; i++)
        {
            if (!_spawnedViews[i].Remove(model, out var view))
            {
                continue;
            }

            PreDestroy(view, model);
            view.SelfDestroy();
        }
    }
}
