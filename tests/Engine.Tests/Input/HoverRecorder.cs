/*
 * Logs pointer enter and exit under the object's name, so tests can check hover order.
 */
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class HoverRecorder : RecorderBase, IPointerEnterHandler, IPointerExitHandler
{
    public void OnPointerEnter(PointerEventData eventData) => Record("enter");

    public void OnPointerExit(PointerEventData eventData) => Record("exit");
}
