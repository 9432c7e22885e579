/*
 * Loads pictures through the resource load service and wraps each one in a new holder.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Resources;
using R3;

namespace MZ.Corvane.Logic.Core.Assets;

internal sealed class ViewDataResourceLoadService<TPicture> : IViewDataResourceLoadService<TPicture>
    where TPicture : class
{
    private readonly IResourceLoadService _resourceLoadService;

    public ViewDataResourceLoadService(IResourceLoadService resourceLoadService) => _resourceLoadService = resourceLoadService;

    /// <summary>
    /// An exception from the inner load passes straight to the caller.
    /// </summary>
    public IViewData<TPicture> Load(string path) => new ViewData<TPicture>(_resourceLoadService.Load<TPicture>(path));

    /// <summary>
    /// A stream that completes without a picture completes without a holder too.
    /// </summary>
    public Observable<IViewData<TPicture>> LoadAsync(string path) =>
        _resourceLoadService.LoadAsync<TPicture>(path).Select(static picture => (IViewData<TPicture>)new ViewData<TPicture>(picture));
}
