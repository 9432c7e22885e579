using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Reports an answer that a dial riddle's solved look cannot show, naming the riddle.</summary>
internal static class DialAnswer
{
    public static void Report(IExceptionHandler handler, IRiddleEntity riddle, string why) =>
        handler.Handle(new InvalidDataException("Dial riddle '" + riddle.Id + "': its answer '" + (riddle.Password ?? string.Empty)
            + "' " + why + ", so its solved look cannot be shown"));
}
