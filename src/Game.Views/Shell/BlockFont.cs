using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>Marks a localized text that keeps the font set in the scene.</summary>
internal sealed class BlockFont : Component
{
}
