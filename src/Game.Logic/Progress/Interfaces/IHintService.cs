using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Chooses hints for the current story and writes their texts.</summary>
public interface IHintService
{
    /// <summary>The hint to give now among the photo or the text hints of the current story, or null when none is
    /// available.</summary>
    IHintEntity? GetNextHint(bool photo);

    /// <summary>The texts of the current story's used hints in order of use, a blank line between each two; empty
    /// when there are none.</summary>
    string GetUsedHintsList();

    /// <summary>The hint's text, after the name of its first location unless that location is of a short story.</summary>
    string GetLocalizedHint(IHintEntity? hint);
}
