using Pellorium.Engine.Animation;
using Pellorium.Engine.Loop;

namespace MZ.Popups;

/// <summary>The base of simple scene popups of the popup base group, the twin of <see cref="PopupViewBase"/>; the animation lives in <see cref="SimplePopupComponent"/>.</summary>
public abstract class PopupBase : SimplePopupComponent, IPopupBase
{
    protected PopupBase(TweenManager tweens, Frames frames)
        : base(tweens, frames)
    {
    }
}
