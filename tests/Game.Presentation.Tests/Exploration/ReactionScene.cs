/*
 * Test bed for the reaction tests: it joins the real ShowReactionSystem and ReactionViewPresenter
 * through one opened-reaction container and one PlayerData, with fakes around them. A test adds
 * reactions, shows one through Show, then calls Frame to let the presenter react to the pointer.
 * The results are read from Current, Layers and the fakes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Tests.Riddles;
using MZ.Corvane.Presentation.Tests.Shell;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration;

/// <summary>The real show system and reaction presenter over fake panels, a fake pointer and stepped frames.</summary>
internal sealed class ReactionScene : IDisposable
{
    /// <summary>
    /// Handed over in the constructor while still empty and filled later by Add, so a follow-up
    /// reaction must be added before the one that leads to it closes.
    /// </summary>
    private readonly List<IReactionEntity> _reactions = [];

    public ReactionScene()
    {
        // Settings and the show system take the same PlayerData, so a test that edits it reaches
        // both. Show must exist before the presenter, which takes it as an argument.
        Settings = new FakeSettings(PlayerData);
        Show = new ShowReactionSystem(Opened, PlayerData, new SaveStream(), new FakeFindClueSystem(), new FixedReactions(_reactions),
            new PassingRules(), new PieceLoader(), new RecordingLogger());
        Presenter = new ReactionViewPresenter(
            [Panel], [Custom], [Police], Show, Opened, new PieceLoader(), new NoTexts(), new KeyText(), Sounds, Pointer, Frames, [Voice], PlayerData, Settings);
    }

    public FakeFrameProvider Frames { get; } = new();

    public OpenedReactionContainer Opened { get; } = new();

    public PlayerData PlayerData { get; } = new();

    public FakeReactionPanel Panel { get; } = new();

    public FakeCustomReactionView Custom { get; } = new();

    public FakePoliceView Police { get; } = new();

    public FakeRelease Pointer { get; } = new();

    public NoSound Sounds { get; } = new();

    public FakeVoice Voice { get; } = new();

    public FakeSettings Settings { get; }

    public ShowReactionSystem Show { get; }

    public ReactionViewPresenter Presenter { get; }

    /// <summary>
    /// Null when no reaction is open, which is how the tests recognise a full close.
    /// </summary>
    public string? Current => Opened.OpenedReaction.CurrentValue?.Id;

    /// <summary>Text panel, piece and police as the player sees them, e.g. "text+piece".</summary>
    public string Layers => string.Join("+", new[] { Panel.Active ? "text" : null, Custom.Active ? "piece" : null, Police.Active ? "police" : null }.Where(layer => layer != null));

    public ReactionEntity Add(string id, bool piece = false, bool text = true, string? next = null)
    {
        // The id doubles as text key and prefab name. With text false and piece false both stay
        // null, giving a reaction with no layer to draw.
        var reaction = new ReactionEntity { Id = id, TextKey = text ? id : null, UseCustomPrefab = piece, CustomPrefab = piece ? id : null, NextReaction = next };
        _reactions.Add(reaction);
        return reaction;
    }

    /// <summary>One frame in which the pointer is released (<paramref name="released"/>) or not.</summary>
    public void Frame(bool released = false)
    {
        // Set before the step so that code run by Advance sees it, and cleared after it so that
        // one release cannot leak into a later frame.
        Pointer.ReleasedThisFrame = released;
        Frames.Advance();
        Pointer.ReleasedThisFrame = false;
    }

    public void Dispose() => Presenter.Dispose();
}
