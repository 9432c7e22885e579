namespace MZ.Entities;

/// <summary>Marks an entity kind read as one settings record, the first of its table.</summary>
public interface ISettingsEntity
{
}
