using Pellorium.Engine.Animation;
using Pellorium.Engine.Loop;

namespace MZ.Popups;

/// <summary>The base of simple scene popups of the popup containers group, the twin of <see cref="PopupBase"/>; the animation lives in <see cref="SimplePopupComponent"/>.</summary>
public abstract class PopupViewBase : SimplePopupComponent, IPopupViewBase
{
    protected PopupViewBase(TweenManager tweens, Frames frames)
        : base(tweens, frames)
    {
    }
}
