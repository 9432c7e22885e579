/*
 * Links one row's button to a suspect and hands that suspect's id to the click callback.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A row's own accuse button.</summary>
internal sealed class AccuseSuspectView : Component, IAccuseSuspectView
{
    public string SuspectId { get; set; } = string.Empty;

    public Button? AccuseButton { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    /// <summary>
    /// SuspectId is read at the click, not when the listener is added; without a button nothing is
    /// attached.
    /// </summary>
    public void SetOnClick(Action<string> onClick) =>
        (AccuseButton ?? GetComponent<Button>())?.OnClick.AddListener(() => onClick(SuspectId));

    protected override void Awake()
    {
        if (string.IsNullOrEmpty(SuspectId))
        {
            throw new ArgumentNullException(nameof(SuspectId), $"The accuse button '{Name}' names no suspect");
        }
    }
}
