/*
 * Wires one hint service and one hint system over the player data, screens and saves of a shared
 * ExplorationRig. The rig hands itself in as shop and analytics, so their calls land in Events in
 * the order they happen. A test adds hints, opens a screen or riddle, then reads Service or
 * System, which builds that object once and keeps it.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Hints;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Tests.Chat;
using MZ.Corvane.Logic.Tests.Exploration;

namespace MZ.Corvane.Logic.Tests.Progress.Hints;

/// <summary>
/// Hints over the exploration rig's two stories: story one's places "RoomOne" and "RoomThree", a short story's
/// "Cottage", screens Room.0001 to Room.0004, the real clue service, money manager, pay system, light system and
/// hint system, a recording shop and analytics, and a fake clock.
/// </summary>
internal sealed class HintRig : IShopPresenter, IHintAnalyticsSystem, IHintLightAnalyticsSystem
{
    private HintService? _service;
    private HintSystem? _system;

    /// <summary>
    /// Property initialisers have run before this body, so Explore, LightStream, Clock and Events
    /// exist when Light is given this rig. MoneyContainer must be set before Money, and Money
    /// before Pay, because each is passed to the next.
    /// </summary>
    public HintRig()
    {
        var shortStory = new StoryEntity { Id = "story.short", ShortStory = true };
        Explore.GameData.Stories.Add(shortStory);
        Explore.GameData.Locations.Add(new LocationEntity { Name = "RoomThree", Story = Explore.StoryOne });
        Explore.GameData.Locations.Add(new LocationEntity { Name = "Cottage", Story = shortStory });
        Explore.AddScreen("Room.0001");
        Explore.AddScreen("Room.0002");
        Explore.AddScreen("Room.0003");
        Explore.AddScreen("Room.0004", "RoomThree");
        MoneyContainer = new PlayerMoneyContainer(Explore.PlayerData);
        Money = new MoneyManager(Explore.PlayerData, MoneyContainer, Explore.Saves);
        Pay = new PaySystem(Money, Explore.PlayerData);
        Light = new HintLightSystem(LightStream, Explore.Found, new ActionCounterSystem(Explore.PlayerData), Explore.PlayerData, this, Explore.Saves, Clock);
        Localization.Texts["RoomOne.name"] = "Room one";
        Localization.Texts["RoomThree.name"] = "Room three";
    }

    public ExplorationRig Explore { get; } = new();

    public OpenedRiddleContainer Riddle { get; } = new();

    public OpenedHintContainer Opened { get; } = new();

    public PlayerMoneyContainer MoneyContainer { get; }

    public MoneyManager Money { get; }

    public PaySystem Pay { get; }

    public HintLightStatusStream LightStream { get; } = new();

    public HintLightSystem Light { get; }

    public FakeTimeProvider Clock { get; } = new();

    public TableLocalization Localization { get; } = new();

    public List<string> Events { get; } = [];

    public bool FreeHints { get; set; }

    /// <summary>Built on first use, after the test added its hints.</summary>
    public HintService Service => _service ??= new HintService(
        Explore.PlayerData, Explore.Opened, Explore.ClueService, Riddle, Localization, new CompletedRiddleService(Explore.PlayerData),
        Explore.Stories, Explore.Locations, new ExplorationRig.FixedGameDataRepository(Explore.GameData), Explore.Logger);

    public HintSystem System => _system ??= new HintSystem(
        Explore.PlayerData, Service, Opened, Pay, this, Explore.Saves, this, Light, Explore.Opened, Explore.Logger, new DebugMode(this));

    /// <summary>
    /// Defaults to a text key equal to the id, a price of 25 and story one; setup runs before the
    /// hint joins the game data and may override them.
    /// </summary>
    public HintEntity AddHint(string id, Action<HintEntity>? setup = null, StoryEntity? story = null)
    {
        var hint = new HintEntity { Id = id, TextKey = id, Price = 25, Story = story ?? Explore.StoryOne };
        setup?.Invoke(hint);
        Explore.GameData.Hints.Add(hint);
        return hint;
    }

    /// <summary>
    /// Null clears the current screen; an unknown or repeated id throws, because Single wants
    /// exactly one match.
    /// </summary>
    public void OpenScreen(string? id) =>
        Explore.Opened.SetCurrentScreen(id == null ? null : Explore.GameData.Screens.Single(screen => screen.Id == id));

    /// <summary>
    /// The riddle is made on the spot and not added to the game data; completed only adds its id to
    /// the player's solved riddles while it stays open.
    /// </summary>
    public void OpenRiddle(string id, bool completed = false)
    {
        Riddle.SetOpenedRiddle(new RiddleEntity { Id = id });
        if (completed)
        {
            Explore.PlayerData.CompletedRiddles.Add(id);
        }
    }

    public void Open() => Events.Add("shop");

    public void Close() => Events.Add("shop closed");

    /// <summary>
    /// Null parts leave their spaces behind: id "h.a", no location and screen "Room.0001" are
    /// recorded with two spaces between id and screen.
    /// </summary>
    public void ShowHint(string? id, string? location, string? screen) => Events.Add($"Hint.Show {id} {location} {screen}");

    public void ShowHintLight() => Events.Add("HintLight.Show");

    private sealed class DebugMode(HintRig rig) : IHintDebugMode
    {
        /// <summary>
        /// Reads through to the rig at each call, so a test can switch free hints after System is
        /// built.
        /// </summary>
        public bool FreeHints => rig.FreeHints;
    }
}
