using R3;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Loads pictures, UI pieces, fonts and effects by their conventional paths (see <see cref="IResourcePathService"/>).</summary>
public interface IResourceLoadService
{
    /// <summary>Loads synchronously; throws <see cref="ArgumentException"/> "Wrong path '{0}' for '{1}'" when missing.</summary>
    T Load<T>(string path) where T : class;

    /// <summary>Every asset of that type at or under the path, possibly none.</summary>
    T[] LoadAll<T>(string path) where T : class;

    /// <summary>Starts the load at once and returns a stream that delivers the asset once and completes. A missing
    /// asset (or a refused path) is logged and the stream completes without a value. The value is kept for late
    /// subscribers.</summary>
    Observable<T> LoadAsync<T>(string path) where T : class;
}
