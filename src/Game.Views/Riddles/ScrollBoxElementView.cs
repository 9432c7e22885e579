using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One number on a scroll strip.</summary>
internal sealed class ScrollBoxElementView : Component
{
    public string Number { get; set; } = string.Empty;
}
