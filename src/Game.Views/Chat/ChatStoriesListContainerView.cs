/*
 * Holds the story items keyed by Guid; all behaviour is inherited from DynamicContainerViewBase.
 */
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatStoriesListContainerView : DynamicContainerViewBase<IChatStoryView, Guid>, IChatStoriesListContainerView
{
}
