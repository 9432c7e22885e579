/*
 * Grants one special clue through the find system once enough clues are held in the main story.
 * The count is checked after each published find and when PostGameLoad is called. If the special
 * clue is already found at construction, the object stays disabled and never subscribes.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class OpenALexRoomLocationSystem : IOpenALexRoomLocationSystem, IPostGameLoadHandler, IDisposable
{
    public const string OpenAlexClue = "clue.alex.opened";
    public const int MinAlexRoomClues = 7;

    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IDisposable? _subscription;
    private readonly bool _disabled;

    public OpenALexRoomLocationSystem(IClueService clueService, IFindClueSystem findClueSystem, IFindClueStream findClueStream)
    {
        _clueService = clueService;
        _findClueSystem = findClueSystem;
        if (clueService.IsFound(OpenAlexClue, StorySelectorType.MainStory))
        {
            _disabled = true;
            return;
        }

        _subscription = findClueStream.Stream.Subscribe(this, static (_, system) => system.Check());
    }

    public void PostGameLoad() => Check();

    public void Dispose() => _subscription?.Dispose();

    private void Check()
    {
        // The flag covers a clue found before construction; the lookup covers one granted since,
        // so later finds don't grant it again.
        if (_disabled || _clueService.IsFound(OpenAlexClue, StorySelectorType.MainStory))
        {
            return;
        }

        // Counted in the main story only, each held clue by its own story's record.
        if (_clueService.GetAmountInMainStory(static clue => clue.IsClue) >= MinAlexRoomClues)
        {
            // With the minimum at 7, six held clues do nothing and the seventh gets here.
            _findClueSystem.InitFindClue(OpenAlexClue);
        }
    }
}
