/*
 * Checks one story per instance. Check gathers what screens list and which reaction ids are named
 * by clues, reactions, riddles and the RiddleCatalog, and only then tests each reaction, because
 * the record that names it may come later. Riddles are then tested in a similar way against
 * screens and the clues' ShowRiddle.
 */
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Every reaction and riddle has a way to be shown: a tap area, an opening of its screen, or a record or a
/// puzzle that names it; and every reaction shown when its screen opens is listed by a screen (the scene cannot be
/// built otherwise).</summary>
internal sealed class ShownRule
{
    private readonly ContentSet _set;
    private readonly StorySource _story;
    private readonly CheckReport _report;

    public ShownRule(ContentSet set, StorySource story, CheckReport report)
    {
        _set = set;
        _story = story;
        _report = report;
    }

    public void Check()
    {
        // Membership goes by object identity, not id, so of two reactions with the same id only
        // the one a screen really lists counts. Screens must therefore hold the same instances as
        // the story's own list.
        var onScreens = _story.Screens.SelectMany(s => s.Reactions).ToHashSet(ReferenceEqualityComparer.Instance);
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (var clue in _story.Clues)
        {
            named.UnionWith(new[] { clue.FindReactionId, clue.ReactionOnWrongUse, clue.ReactionDescription }.OfType<string>());
        }

        foreach (var reaction in _story.Reactions)
        {
            named.UnionWith(new[] { reaction.NextReaction }.OfType<string>());
        }

        foreach (var riddle in _story.Riddles)
        {
            named.UnionWith(new[] { riddle.OnOpenReactionId }.OfType<string>());
            // Drops the condition after "|", so "reaction.director.51|!clue.director.usb.placed"
            // counts as "reaction.director.51" whether or not the condition could be met.
            named.UnionWith((RiddleCatalog.Find(riddle.Id)?.Shows ?? []).Select(s => s.Split('|')[0]));
        }

        foreach (var reaction in _story.Reactions)
        {
            if (reaction.ShowOnScreenOpen && !onScreens.Contains(reaction))
            {
                _report.Add(_set.OriginOf(reaction), reaction.Id, "shown when its screen opens, but no screen lists it: the scene cannot be built");
            }

            // Being listed on a screen isn't enough: the reaction must also open with it or have a
            // tap area. Being named elsewhere suffices alone.
            var shown = (onScreens.Contains(reaction) && (reaction.ShowOnScreenOpen || HasArea(reaction.Area))) || named.Contains(reaction.Id);
            if (!shown)
            {
                _report.Add(_set.OriginOf(reaction), reaction.Id, "nothing shows this reaction: no tap area, no screen opening, and no record or puzzle names it");
            }
        }

        var items = _story.Clues.Select(c => c.ShowRiddle).OfType<string>().ToHashSet(StringComparer.Ordinal);
        var onScreen = _story.Screens.SelectMany(s => s.Riddles).ToHashSet(ReferenceEqualityComparer.Instance);
        // A tap area counts only if a screen lists the riddle, while a clue's ShowRiddle is enough
        // without any area.
        foreach (var riddle in _story.Riddles.Where(r => !(onScreen.Contains(r) && HasArea(r.Area)) && !items.Contains(r.Id)))
        {
            _report.Add(_set.OriginOf(riddle), riddle.Id, "nothing opens this riddle: no tap area on a screen and no item's ShowRiddle");
        }
    }

    /// <summary>
    /// Cast is needed because a two-dimensional array offers no typed sequence to LINQ. An area
    /// with no cell set, or with no cells, is no tap area.
    /// </summary>
    private static bool HasArea(bool[,] area) => area.Cast<bool>().Any(cell => cell);
}
