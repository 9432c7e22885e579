namespace MZ.Corvane.Logic.Core.Save;

/// <summary>Applies the pending migrations in step order.</summary>
public interface IPostLoadMigrationSystem
{
    void ApplyMigrations();
}
