/*
 * Fills an existing collection in place, so references handed out earlier stay valid.
 * PlayerDataContractResolver wraps it around the list and map members of PlayerData. Reads go
 * straight to the inner provider, so only loading behaves differently.
 */
using System.Collections;
using Newtonsoft.Json.Serialization;

namespace MZ.Corvane.Data.Player;

/// <summary>Sets a collection member by replacing the contents of the object's existing collection.</summary>
internal sealed class CopyIntoValueProvider : IValueProvider
{
    private readonly IValueProvider _inner;

    public CopyIntoValueProvider(IValueProvider inner)
    {
        _inner = inner;
    }

    public object? GetValue(object target) => _inner.GetValue(target);

    public void SetValue(object target, object? value)
    {
        // The member's current collection picks the branch, not the saved value.
        switch (_inner.GetValue(target))
        {
            case IList list:
                // Clearing comes before the type test, so a saved null leaves the list empty. The
                // value must be a separate collection, or this would empty it too.
                list.Clear();
                if (value is IList saved)
                {
                    foreach (var item in saved)
                    {
                        list.Add(item);
                    }
                }

                break;
            case IDictionary map:
                map.Clear();
                if (value is IDictionary savedMap)
                {
                    foreach (DictionaryEntry entry in savedMap)
                    {
                        map.Add(entry.Key, entry.Value);
                    }
                }

                break;
        }
    }
}
