/*
 * Records each pointer click as a "click" entry through the inherited Record.
 */
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class ClickRecorder : RecorderBase, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData eventData) => Record("click");
}
