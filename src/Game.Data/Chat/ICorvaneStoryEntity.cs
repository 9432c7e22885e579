using MZ.Entities;

namespace MZ.Corvane.Data.Chat;

/// <summary>A chat story template of the game data (table "CorvaneStorys").</summary>
public interface ICorvaneStoryEntity : IEntity
{
    /// <summary>The localization key of the prompt that opens a story made from this template.</summary>
    string PromtKey { get; }
}
