/*
 * Loads the table of each entity kind in the constructor and afterwards answers from memory. Kinds
 * are known just as runtime Type values, so the generic loader is called by reflection and its
 * results are stored as plain objects, which GetEntities casts back to the typed map. GetSettings
 * builds on GetEntities.
 */
using System.Globalization;
using System.Reflection;

namespace MZ.Entities;

public sealed class GameDataProvider : IGameDataProvider
{
    private const string LoadMethodName = nameof(IGameDataLoadService.LoadDictionary);

    private readonly Dictionary<Type, object> _maps = new();

    public GameDataProvider(IGameDataLoadService gameDataLoadService, IEntityKindProvider entityKinds)
    {
        // The lookup is by name on the concrete class, so LoadDictionary must stay public and
        // without overloads there.
        var method = gameDataLoadService.GetType().GetMethod(LoadMethodName)
                     ?? throw new InvalidOperationException("Unable to find method '" + LoadMethodName + "' for gameDataLoadService");
        foreach (var kind in entityKinds.EntityKinds)
        {
            var fileName = EntityFileNameRule.GetFileName(kind);
            // DoNotWrapExceptions lets a loader's InvalidDataException reach the caller directly
            // instead of inside a TargetInvocationException.
            _maps[kind] = method.MakeGenericMethod(kind)
                .Invoke(gameDataLoadService, BindingFlags.DoNotWrapExceptions, null, new object[] { fileName }, null)!;
        }
    }

    public IReadOnlyDictionary<string, T> GetEntities<T>() where T : class, IEntity
    {
        if (!_maps.TryGetValue(typeof(T), out var map))
        {
            throw new InvalidOperationException(Format("Unable to find Entity Map for {0}"));
        }

        return map as IReadOnlyDictionary<string, T>
               ?? throw new InvalidOperationException(Format("Unable to cast Entity Map for {0}"));

        static string Format(string message) => string.Format(CultureInfo.InvariantCulture, message, typeof(T).FullName);
    }

    public T GetSettings<T>() where T : class, IEntity
    {
        // Returns on the first pass, so later records are ignored.
        foreach (var entity in GetEntities<T>().Values)
        {
            return entity;
        }

        throw new InvalidOperationException("The settings table of " + typeof(T).FullName + " is empty.");
    }
}
