/*
 * An empty contract, because the implementing presenter does all its wiring in its constructor.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IProgressPresenter
{
}
