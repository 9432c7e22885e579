using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Marks a full-screen popup whose own dim covers what lies beneath it. While it is drawn, the popup layers before
/// it among its siblings are not drawn at all: a dim is translucent so the scene shows through, and a popup stacked
/// under another would otherwise show its card, title and buttons through the top one's dim around its card. The
/// lower popups stay open (and come back when the top one closes); only their drawing is left out.
/// </summary>
public sealed class PopupLayer : Component
{
}
