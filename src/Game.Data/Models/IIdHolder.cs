namespace MZ.Corvane.Data.Models;

/// <summary>The id every game-data record is looked up by.</summary>
public interface IIdHolder
{
    string Id { get; }
}
