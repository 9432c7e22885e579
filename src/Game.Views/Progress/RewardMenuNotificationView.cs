using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

/// <summary>A badge for a new reward on a button that leads to the achievement list.</summary>
internal sealed class RewardMenuNotificationView : Component, IRewardMenuNotificationView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
