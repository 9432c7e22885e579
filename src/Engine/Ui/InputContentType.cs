namespace Pellorium.Engine.Ui;

public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard = 0,

    /// <summary>Digits, with one optional leading minus.</summary>
    IntegerNumber = 1,
}
