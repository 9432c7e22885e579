namespace MZ.Corvane.Logic.Chat.Completions.Models;

/// <summary>The service's base model families; the values are fixed because names are built from them.</summary>
public enum BaseModel
{
    Ada = 0,
    Babbage = 1,
    Curie = 2,
    Davinci = 3,
    Cushman = 4,
}
