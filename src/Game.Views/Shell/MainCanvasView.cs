using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class MainCanvasView : Component, IMainCanvasView
{
    private const float ReferenceWidth = 1920f;

    private readonly ViewServices _services;

    public MainCanvasView(ViewServices services)
    {
        _services = services;
    }

    public float GetCanvasHeight()
    {
        var info = _services.Screen.Info.CurrentValue;
        return info.Width > 0 ? info.Height / (info.Width / ReferenceWidth) : 0f;
    }
}
