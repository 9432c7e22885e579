using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A police decoration shown with the reactions of its type.</summary>
public interface IReactionPoliceView : IActivatedView
{
    ReactionPoliceType Type { get; }
}
