using MZ.Entities;

namespace MZ.Triggers;

/// <summary>A trigger defined as a read-only game-data record; firing the record fires the trigger named by its id.</summary>
public interface ITriggerEntity : IEntity
{
}
