using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>A lowered inventory amount: the clue and the amount now held.</summary>
public readonly record struct RemovedClue(IClueEntity Clue, int Amount);
