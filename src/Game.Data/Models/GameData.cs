/*
 * Holds the story content in lists that are filled through the class and read through IGameData.
 * Each list has a writable property and a read-only wrapper, made once in the constructor and
 * returned by the explicit interface property. The same name therefore gives a List on GameData
 * and a view on IGameData. The wrappers copy nothing, so records added after construction appear
 * in them at once.
 */
using System.Collections.ObjectModel;
using MZ.Corvane.Data.Settings;

namespace MZ.Corvane.Data.Models;

/// <summary>The root as the loader and the content tool fill it; readers get <see cref="IGameData"/>, whose lists are read-only views.</summary>
public sealed class GameData : IGameData
{
    /// <summary>
    /// The views are kept in fields so that reading a list through the interface allocates nothing.
    /// </summary>
    private readonly ReadOnlyCollection<IScreenEntity> _screensView;
    private readonly ReadOnlyCollection<IClueEntity> _cluesView;
    private readonly ReadOnlyCollection<IRiddleEntity> _riddlesView;
    private readonly ReadOnlyCollection<IReactionEntity> _reactionsView;
    private readonly ReadOnlyCollection<IHintEntity> _hintsView;
    private readonly ReadOnlyCollection<IPurchaseEntity> _purchasesView;
    private readonly ReadOnlyCollection<IRewardEntity> _rewardsView;
    private readonly ReadOnlyCollection<ISuspectEntity> _suspectsView;
    private readonly ReadOnlyCollection<ILocationEntity> _locationsView;
    private readonly ReadOnlyCollection<ICraftRule> _craftRulesView;
    private readonly ReadOnlyCollection<IStoryEntity> _storiesView;

    public GameData()
    {
        // Property initializers run before the constructor body, so the lists already exist here.
        // A view stays bound to the list it was made from: after one Screens.Add its count goes
        // from 0 to 1. A new kind of record needs a list, a view field, a line here and an
        // explicit property.
        _screensView = Screens.AsReadOnly();
        _cluesView = Clues.AsReadOnly();
        _riddlesView = Riddles.AsReadOnly();
        _reactionsView = Reactions.AsReadOnly();
        _hintsView = Hints.AsReadOnly();
        _purchasesView = Purchases.AsReadOnly();
        _rewardsView = Rewards.AsReadOnly();
        _suspectsView = Suspects.AsReadOnly();
        _locationsView = Locations.AsReadOnly();
        _craftRulesView = CraftRules.AsReadOnly();
        _storiesView = Stories.AsReadOnly();
    }

    /// <summary>
    /// Can be replaced as a whole and has no view; it starts with default settings, so it is not
    /// null before loading.
    /// </summary>
    public IGameSettings GameSettings { get; set; } = new GameSettings();

    /// <summary>
    /// Get-only on purpose of the view: a replaced list would leave _screensView showing the old
    /// one. The same holds for the lists below.
    /// </summary>
    public List<IScreenEntity> Screens { get; } = new();
    IReadOnlyList<IScreenEntity> IGameData.Screens => _screensView;

    public List<IClueEntity> Clues { get; } = new();
    IReadOnlyList<IClueEntity> IGameData.Clues => _cluesView;

    public List<IRiddleEntity> Riddles { get; } = new();
    IReadOnlyList<IRiddleEntity> IGameData.Riddles => _riddlesView;

    public List<IReactionEntity> Reactions { get; } = new();
    IReadOnlyList<IReactionEntity> IGameData.Reactions => _reactionsView;

    public List<IHintEntity> Hints { get; } = new();
    IReadOnlyList<IHintEntity> IGameData.Hints => _hintsView;

    public List<IPurchaseEntity> Purchases { get; } = new();
    IReadOnlyList<IPurchaseEntity> IGameData.Purchases => _purchasesView;

    public List<IRewardEntity> Rewards { get; } = new();
    IReadOnlyList<IRewardEntity> IGameData.Rewards => _rewardsView;

    public List<ISuspectEntity> Suspects { get; } = new();
    IReadOnlyList<ISuspectEntity> IGameData.Suspects => _suspectsView;

    public List<ILocationEntity> Locations { get; } = new();
    IReadOnlyList<ILocationEntity> IGameData.Locations => _locationsView;

    public List<ICraftRule> CraftRules { get; } = new();
    IReadOnlyList<ICraftRule> IGameData.CraftRules => _craftRulesView;

    public List<IStoryEntity> Stories { get; } = new();
    IReadOnlyList<IStoryEntity> IGameData.Stories => _storiesView;
}
