using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The riddle window. The layout instance is a child of <see cref="Content"/> (the window itself when
/// unset); hiding the window destroys it.</summary>
internal sealed class RiddleContainerView : Component, IRiddleContainerView
{
    private readonly LayoutLibrary _layouts;
    private GameObject? _riddleInstance;

    public RiddleContainerView(LayoutLibrary layouts)
    {
        _layouts = layouts;
    }

    public GameObject? Content { get; set; }

    /// <summary>The shown layout's root, or null.</summary>
    public GameObject? Instance => _riddleInstance is { IsDestroyed: false } instance ? instance : null;

    public IRiddleObject Instantiate(string layoutPath)
    {
        LayoutAsset asset;
        try
        {
            asset = _layouts.Load(layoutPath);
        }
        catch (Exception exception) when (exception is LayoutException or ArgumentException)
        {
            throw new RiddleLayoutUnavailableException("Unable to load riddle layout '" + layoutPath + "': " + exception.Message, exception);
        }

        DestroyInstance();
        var instance = asset.Instantiate();
        instance.SetParent(Content ?? GameObject);
        instance.SetActive(true);
        _riddleInstance = instance;
        return new RiddleObject(instance);
    }

    public void SetActive(bool status)
    {
        GameObject.SetActive(status);
        if (!status)
        {
            DestroyInstance();
        }
    }

    // Hidden at once and destroyed at the end of the frame, so presenters still running in this frame touch a
    // live but invisible object.
    private void DestroyInstance()
    {
        if (_riddleInstance is { IsDestroyed: false } old)
        {
            old.SetActive(false);
            old.Destroy();
        }

        _riddleInstance = null;
    }
}
