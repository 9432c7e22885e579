using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace MZ.Corvane.Data.Player;

/// <summary>
/// Makes every list and map member of <see cref="PlayerData"/> take exactly the saved entries when a document is
/// read. Newtonsoft's default adds the saved entries to the existing collection (a saved "Office" beside the default
/// one), and its Replace mode skips members without a setter; here the member is read whole and copied into the
/// object's own collection, which is never replaced, so references to it stay valid.
/// </summary>
internal sealed class PlayerDataContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.DeclaringType == typeof(PlayerData) && IsCollection(property.PropertyType) && property.ValueProvider is not null)
        {
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            property.Writable = true;
            property.ValueProvider = new CopyIntoValueProvider(property.ValueProvider);
        }

        return property;
    }

    private static bool IsCollection(Type? type)
    {
        if (type is not { IsGenericType: true })
        {
            return false;
        }

        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(List<>) || definition == typeof(Dictionary<,>);
    }
}
