/*
 * Logs the vertical wheel delta that reaches its object.
 */
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class ScrollRecorder : RecorderBase, IScrollHandler
{
    public void OnScroll(PointerEventData eventData) => Record($"scroll({eventData.ScrollDelta.Y})");
}
