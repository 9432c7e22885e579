using MZ.Corvane.Data.Models;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Plays one kind of riddle as a person would, through the run's pointer and keys only (taps at the views' screen
/// positions, drags, typed text), over the riddle's layout as its window shows it. The walkthrough and the riddle
/// scene tests share these, so a layout a person could not solve fails both.
/// </summary>
internal interface IRiddlePlayer
{
    /// <summary>Whether this player knows the riddle's kind.</summary>
    bool Plays(IRiddleEntity riddle);

    /// <summary>Works the open riddle's controls until it is solved (the caller checks that it is).</summary>
    void Play(SceneRun run, GameObject layout, IRiddleEntity riddle);

    /// <summary>Whether the riddle is one the game never records as solved (an in-game device whose screens only
    /// find clues): the walkthrough then checks the clues instead.</summary>
    bool NeverCompletes(IRiddleEntity riddle) => false;

    /// <summary>The item a person takes in hand before opening the riddle (a SIM for a phone), or null.</summary>
    string? ItemToSelect(IRiddleEntity riddle) => null;
}
