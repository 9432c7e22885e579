namespace MZ.Updates;

/// <summary>Calls registered handlers every frame and every fixed step.</summary>
public interface IUpdateSystem
{
    void Add(Action onUpdate);

    void AddFixed(Action onFixedUpdate);

    void Remove(Action onUpdate);

    void RemoveFixed(Action onFixedUpdate);
}
