/*
 * Works on whichever avatar view the caller passes, so list rows and the details card can share
 * it.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ISuspectAvatarPresenter
{
    void Present(string suspectId, ISuspectAvatarView view);

    void Reset(ISuspectAvatarView view);

    void UpdateActiveStatus(string suspectId, ISuspectAvatarView view);
}
