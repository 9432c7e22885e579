/*
 * Shows or hides a location's badge by passing each request through _state and applying its
 * answer; Awake applies the state's Visible value, not a fixed one.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>The new-location badge of one entry of the location list.</summary>
internal sealed class LocationElementNotificationView : Component, ILocationElementNotificationView
{
    private readonly LocationBadgeState _state = new();

    public string LocationId { get; set; } = string.Empty;

    public void SetActive(bool status) => GameObject.SetActive(_state.Request(status));

    protected override void Awake() => GameObject.SetActive(_state.Visible);
}
