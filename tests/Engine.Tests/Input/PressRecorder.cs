/*
 * Logs down, up and click separately, so tests can check which of them arrive and in what order.
 */
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class PressRecorder : RecorderBase, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData eventData) => Record("down");

    public void OnPointerUp(PointerEventData eventData) => Record("up");

    public void OnPointerClick(PointerEventData eventData) => Record("click");
}
