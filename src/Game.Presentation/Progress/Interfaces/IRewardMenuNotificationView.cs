using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A badge on a menu button that leads to the achievement list.</summary>
public interface IRewardMenuNotificationView : IActivatedView;
