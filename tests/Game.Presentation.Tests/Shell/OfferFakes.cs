/*
 * Fakes for the offer, popup and share contracts that store what a presenter hands them, so a test
 * can invoke the stored action as a click and read the result.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

internal sealed class RecordingOfferOpener : IOpenOfferUrlSystem
{
    public List<string> Placements { get; } = [];

    public void Open(string placement) => Placements.Add(placement);
}

/// <summary>Any of the offer, share and popup views: records its shown state and keeps each action it is given.</summary>
internal sealed class FakeOfferButton : IOfferView, ICustomOfferView, IPellory2SmallButton, IFacebookShareButton
{
    /// <summary>
    /// Null means that SetActive was never called, which a test can tell apart from being hidden.
    /// </summary>
    public bool? Active { get; private set; }

    public Action? Click { get; private set; }

    public Action<string, string>? CustomClick { get; private set; }

    public void SetActive(bool status) => Active = status;

    /// <summary>
    /// The latest action replaces the one before it, and Click stays null until a presenter
    /// registers one.
    /// </summary>
    public void SetOnClick(Action action) => Click = action;

    /// <summary>
    /// Kept apart from Click, so a test can tell which of the two overloads was used.
    /// </summary>
    public void SetOnClick(Action<string, string> action) => CustomClick = action;
}

internal sealed class FakePellory2Popup : IPellory2View
{
    public bool? Active { get; private set; }

    public Action? Close { get; private set; }

    public Action? Install { get; private set; }

    public void SetActive(bool status) => Active = status;

    public void SetOnClose(Action action) => Close = action;

    public void SetOnInstallClick(Action action) => Install = action;
}

internal sealed class FakeShareSystem(bool available) : IFacebookShareSystem
{
    /// <summary>
    /// Counts calls only; sharing through this fake changes no player data.
    /// </summary>
    public int Shares { get; private set; }

    public bool IsAvailable => available;

    public void Share() => Shares++;
}
