namespace Pellorium.Engine.Ui;

/// <summary>Host-configured text defaults.</summary>
public sealed class TextSettings
{
    /// <summary>The face used when a text names no font or its font fails to load.</summary>
    public string DefaultFontPath { get; set; } = "Fonts/DejaVuSans";
}
