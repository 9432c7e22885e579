using Pellorium.Engine.Objects;
using R3;

namespace MZ.Instantiation;

/// <summary>
/// The view side of <see cref="IInstantiateSystem"/>: templates are layout paths, read once through the engine's
/// layout library, and every object created here is published once on <see cref="InstantiateCallback"/>, after it is
/// placed under its parent and (where a component is required) found to carry it. Main thread only; asynchronous
/// creations finish on the loop.
/// </summary>
public interface ISceneInstantiateSystem : IInstantiateSystem
{
    Observable<GameObject> InstantiateCallback { get; }

    /// <summary>Creates the container's template under its parent.</summary>
    /// <exception cref="ArgumentException">"Unable to instantiate Null-object" without a template,
    /// "Unable to instantiate to Null-container" without a parent.</exception>
    GameObject Instantiate(IInstantiateContainerView view);

    /// <summary>Creates <paramref name="template"/> under <paramref name="parent"/> (a dormant root when null).</summary>
    /// <exception cref="Pellorium.Engine.Layouts.LayoutException">The layout is missing or invalid.</exception>
    GameObject Instantiate(string template, GameObject? parent);

    /// <summary>Creates the template and returns the first <typeparamref name="T"/> on its root or below.</summary>
    /// <exception cref="MissingViewComponentException">None is found; the object is destroyed.</exception>
    T Instantiate<T>(string template, GameObject? parent)
        where T : class;

    /// <summary>Starts creating the layout at <paramref name="path"/> without a parent. The stream emits the object
    /// (or null when there is no such layout, which is logged) once, then completes; a broken layout completes it with
    /// the failure. A late subscriber still gets the result.</summary>
    Observable<GameObject?> InstantiateAsync(string path);

    /// <summary>Reads the layout in the background and creates it on the loop under <paramref name="parent"/>.
    /// Ends with null for an empty path; a missing or broken layout ends the task with its error.</summary>
    Task<GameObject?> InstantiateAsync(string path, GameObject? parent, CancellationToken cancellationToken = default);
}
