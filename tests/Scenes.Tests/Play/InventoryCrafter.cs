using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Crafts in the inventory as a player does: the shown item's description opened from its cell's info
/// button, the other item's cell tapped, the description's picture tapped, and the description closed.</summary>
internal sealed class InventoryCrafter(LiveGame game)
{
    private const string Description = "Screens/ItemDescription/Window/";

    public void Craft(ICraftRule rule)
    {
        var shown = game.ShownCell(rule.ShownClueId!) ?? throw new InvalidOperationException($"Craft {rule.ResultClueId}: {rule.ShownClueId} is not in the bar");
        game.Run.Tap(shown.Find("Info") ?? shown);
        game.Run.Frames(20);
        var other = game.ShownCell(rule.SelectedClueId!) ?? throw new InvalidOperationException($"Craft {rule.ResultClueId}: {rule.SelectedClueId} is not in the bar");
        game.Run.Tap(other);
        game.Run.Tap(Part("Picture"));
        game.Run.Frames(40);
        game.Run.Tap(Part("Close"));
        game.Run.Frames(20);
    }

    private Pellorium.Engine.Objects.GameObject Part(string name) =>
        game.Run.Scene.Find("Canvas/" + Description + name) ?? game.Run.Find("Canvas/MainMenuFrame/" + Description + name);
}
