namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Shows the new-location badges of an announced location unless the location list is on screen.</summary>
public interface ILocationMenuNotificationPresenter
{
}
