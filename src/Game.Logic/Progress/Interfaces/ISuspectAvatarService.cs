using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface ISuspectAvatarService
{
    /// <summary>The sprite paths of the avatar's parts, part i first at i.</summary>
    IReadOnlyList<string> GetSuspectAvatar(ISuspectEntity suspect);

    /// <summary>Every photo piece held in its own story; a suspect without pieces counts as complete.</summary>
    bool CheckFullOpenedPhoto(ISuspectEntity suspect);
}
