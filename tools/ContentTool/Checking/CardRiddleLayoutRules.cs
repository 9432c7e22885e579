using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// The layout of a card or picture riddle can be played: the memory table holds exactly its twenty cards, each with
/// a face, a back and a button, over the ten clue records of the pairs; the differences hold their labels and five
/// distinct differences whose tap areas are buttons and whose found marks stay visible once the tap area hides.
/// </summary>
internal static class CardRiddleLayoutRules
{
    public static void Check(RiddleEntity riddle, List<LayoutComponent> components, IReadOnlySet<string> clueIds, Action<string> problem)
    {
        if (CardRiddleIds.Memories.Contains(riddle.Id))
        {
            Memory(components, clueIds, problem);
        }

        if (CardRiddleIds.CompareImages.Contains(riddle.Id))
        {
            Differences(components, problem);
        }
    }

    private static void Memory(List<LayoutComponent> components, IReadOnlySet<string> clueIds, Action<string> problem)
    {
        var cards = components.Where(c => c.Name == "MemoryElementView").ToList();
        if (cards.Count != 20)
        {
            problem($"memory layout needs exactly 20 MemoryElementView cards, not {cards.Count}");
        }

        foreach (var card in cards.Where(c => new[] { "openedSprite", "closedSprite", "openButton" }.Any(f => string.IsNullOrEmpty(c.Field(f)))))
        {
            problem($"card '{card.ObjectPath}' needs its openedSprite, closedSprite and openButton");
        }

        foreach (var id in CardRiddleIds.MemoryClueIds.Where(id => !clueIds.Contains(id)))
        {
            problem($"memory cards need the clue record '{id}', which no story holds");
        }
    }

    private static void Differences(List<LayoutComponent> components, Action<string> problem)
    {
        if (!components.Any(c => c.Name == "CompareImageContainerView" && c.Active))
        {
            problem("differences layout has no active CompareImageContainerView");
        }

        var buttons = components.Where(c => c.Name == "CompareImageButtonView" && c.Active).ToList();
        var indices = buttons.Select(c => int.TryParse(c.Field("index") ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : int.MinValue)
            .Distinct().Count();
        if (indices != 5)
        {
            problem($"differences layout needs exactly 5 distinct difference indices on active CompareImageButtonViews, not {indices}");
        }

        foreach (var button in buttons)
        {
            var tap = RefPath(button.Field("findButton"));
            var found = RefPath(button.Field("foundObject"));
            if (tap == null || !components.Any(c => c.Name == "Button" && c.ObjectPath == tap))
            {
                problem($"difference '{button.ObjectPath}' has no findButton with a Button");
            }
            else if (found != null && (found == tap || found.StartsWith(tap + "/", StringComparison.Ordinal)))
            {
                problem($"difference '{button.ObjectPath}' keeps its found mark inside its tap area, which hides once found");
            }
        }
    }

    /// <summary>The object path below the layout's root that "ref(Path)" names, or null.</summary>
    private static string? RefPath(string? value) =>
        value is { Length: > 5 } text && text.StartsWith("ref(", StringComparison.Ordinal) && text.EndsWith(')') ? text[4..^1] : null;
}
