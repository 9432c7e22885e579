namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The riddle window; it works through its subscriptions.</summary>
public interface IRiddleContainerPresenter
{
}
