/*
 * Tells ScriptPlayer how to play a command; Screenshot and Log take no frame.
 */
namespace Pellorium.Scripting;

public enum ScriptCommandKind
{
    Wait,
    Tap,
    Drag,
    PointerDown,
    PointerMove,
    PointerUp,
    Key,
    Type,
    Screenshot,
    Log,
}
