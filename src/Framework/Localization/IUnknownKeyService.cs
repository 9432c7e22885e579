/*
 * Supplies the text to show for a key without a translation.
 */
namespace MZ.Localization;

public interface IUnknownKeyService
{
    string GetUnknownKeyString(string key);
}
