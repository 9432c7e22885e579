namespace Pellorium.Scripting;

public enum ScriptCommandKind
{
    Wait,
    Tap,
    Drag,
    Key,
    Type,
    Screenshot,
    Log,
}
