using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The opened story's suspects, rows keyed by suspect id.</summary>
public interface IChatStorySuspectContainerView : IDynamicContainerView<IChatStorySuspectView, Guid>
{
}
