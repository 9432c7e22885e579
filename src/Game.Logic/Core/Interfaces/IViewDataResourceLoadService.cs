using R3;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Loads picture holders by resource path.</summary>
public interface IViewDataResourceLoadService<TPicture>
    where TPicture : class
{
    /// <summary>The holder of the picture at the path.</summary>
    /// <exception cref="ArgumentException">No picture at the path: "Wrong path '{0}' for '{1}'".</exception>
    IViewData<TPicture> Load(string path);

    /// <summary>A stream that delivers the holder once and completes; a missing picture completes it without one.</summary>
    Observable<IViewData<TPicture>> LoadAsync(string path);
}
