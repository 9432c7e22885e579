/*
 * Gives the two popup base classes one common face, so that a single test can drive either.
 * ITestSimplePopup passes in the parts and forwards show and hide, and each subclass records its
 * hook calls in Calls, in the order they happen. The members are repeated because a C# class can
 * have only one base; change both together.
 */
using MZ.Popups;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Popups;

/// <summary>The two simple popup bases as a subclass would use them: the close button set up, the hooks counted.</summary>
internal interface ITestSimplePopup
{
    List<string> Calls { get; }

    void Use(GameObject frame, Image shade, Button close);

    void Show();

    void Hide(bool blockCallback);
}

internal sealed class TestPopupView(TweenManager tweens, Frames frames) : PopupViewBase(tweens, frames), ITestSimplePopup
{
    public List<string> Calls { get; } = [];

    public void Use(GameObject frame, Image shade, Button close)
    {
        (MainContainer, Background) = (frame, shade);
        // Connects the button to the base class's own hiding, so a click closes the popup without
        // a call to Hide.
        SubscribeCloseButtons([close]);
    }

    public void Show() => ShowPopup();

    public void Hide(bool blockCallback) => HidePopup(blockCallback);

    protected override void OnShow() => Calls.Add("shown");

    /// <summary>
    /// Not reached when the popup is hidden with blockCallback true.
    /// </summary>
    protected override void OnHidden() => Calls.Add("hidden");
}

internal sealed class TestPopupBase(TweenManager tweens, Frames frames) : PopupBase(tweens, frames), ITestSimplePopup
{
    public List<string> Calls { get; } = [];

    public void Use(GameObject frame, Image shade, Button close)
    {
        (MainContainer, Background) = (frame, shade);
        SubscribeCloseButtons([close]);
    }

    public void Show() => ShowPopup();

    public void Hide(bool blockCallback) => HidePopup(blockCallback);

    protected override void OnShow() => Calls.Add("shown");

    protected override void OnHidden() => Calls.Add("hidden");
}
