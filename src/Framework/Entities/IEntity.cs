using MZ.Entities.Attributes;

namespace MZ.Entities;

/// <summary>The root of every read-only entity kind; a kind is an interface derived from this.</summary>
public interface IEntity
{
    [IgnoreEntityField]
    string Id { get; }
}
