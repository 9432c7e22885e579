/*
 * Closes the generic dynamic container over IStoryView and string, inheriting its whole behaviour.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Instantiation;

namespace MZ.Corvane.Views.Shell;

internal sealed class StoriesListContainerView : DynamicContainerViewBase<IStoryView, string>, IStoriesListContainerView
{
}
