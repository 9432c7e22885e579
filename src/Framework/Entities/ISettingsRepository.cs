namespace MZ.Entities;

public interface ISettingsRepository
{
    /// <summary>The first record of the settings kind's table.</summary>
    T Get<T>() where T : class, IEntity;
}
