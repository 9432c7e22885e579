using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The launcher's list of story cards, keyed by story id.</summary>
public interface IStoriesListContainerView : IDynamicContainerView<IStoryView, string>
{
}
