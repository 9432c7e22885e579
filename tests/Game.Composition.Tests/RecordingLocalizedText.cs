using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Composition.Tests;

/// <summary>A scene text that keeps every text drawn into it.</summary>
internal sealed class RecordingLocalizedText : Component, ILocalizedText
{
    public List<string> Drawn { get; } = [];

    public string LocalizationId => "title";

    public void SetText(string text) => Drawn.Add(text);

    public void SetFont(string fontPath)
    {
    }
}
