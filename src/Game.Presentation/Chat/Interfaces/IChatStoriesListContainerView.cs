using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The stories list, rows keyed by story id.</summary>
public interface IChatStoriesListContainerView : IDynamicContainerView<IChatStoryView, Guid>
{
}
