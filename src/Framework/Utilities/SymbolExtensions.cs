using System.Text;

namespace MZ.Utilities;

/// <summary>Filters over single characters (UTF-16 units).</summary>
public static class SymbolExtensions
{
    /// <summary>One single-character string per UTF-16 unit of <paramref name="data"/>, in order.</summary>
    public static List<string> ParseSymbols(string data)
    {
        var symbols = new List<string>(data.Length);
        foreach (var unit in data)
        {
            symbols.Add(unit.ToString());
        }

        return symbols;
    }

    /// <summary>True when <paramref name="text"/> contains any of the strings.</summary>
    public static bool CheckStringContainsSymbols(string text, IReadOnlyList<string> symbols)
    {
        foreach (var symbol in symbols)
        {
            if (text.Contains(symbol, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Replaces every character that is not one of <paramref name="symbols"/> by <paramref name="replace"/>.</summary>
    public static string FilterSymbols(string text, char replace, IReadOnlyList<string> symbols)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var unit in text)
        {
            builder.Append(IsListed(unit, symbols) ? unit : replace);
        }

        return builder.ToString();
    }

    /// <summary>Replaces every character that is one of <paramref name="symbols"/> by <paramref name="replace"/>,
    /// or drops it when <paramref name="userReplacement"/> is false.</summary>
    public static string RemoveSymbols(string text, char replace, IReadOnlyList<string> symbols, bool userReplacement)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var unit in text)
        {
            if (!IsListed(unit, symbols))
            {
                builder.Append(unit);
            }
            else if (userReplacement)
            {
                builder.Append(replace);
            }
        }

        return builder.ToString();
    }

    private static bool IsListed(char unit, IReadOnlyList<string> symbols)
    {
        foreach (var symbol in symbols)
        {
            if (symbol.Length == 1 && symbol[0] == unit)
            {
                return true;
            }
        }

        return false;
    }
}
