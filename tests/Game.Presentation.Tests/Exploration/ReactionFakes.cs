/*
 * Simple fakes for the views, services and sounds around reactions, shared by the presentation
 * tests. The views keep what they were last told, so a test can read it back. The services give
 * fixed answers, so a result depends on the presenter under test and not on rules, files or
 * translations.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Tests.Exploration;

internal sealed class FakeReactionPanel : IReactionView
{
    private Action? _onClose;

    public bool Active { get; private set; }

    public string Text { get; private set; } = string.Empty;

    public void SetActive(bool status) => Active = status;

    public void SetText(string text) => Text = text;

    /// <summary>
    /// Adds to the earlier listeners instead of replacing them, so PressClose calls them in the
    /// order they were given, and a listener given twice runs twice.
    /// </summary>
    public void SetOnClose(Action onClose) => _onClose += onClose;

    public void PressClose() => _onClose?.Invoke();
}

internal sealed class FakeCustomReactionView : ICustomReactionView
{
    public bool Active { get; private set; }

    public string? Spawned { get; private set; }

    public IReadOnlyList<ILocalizedText> GetLocalizedTexts() => [];

    public void Spawn(string piecePath) => Spawned = piecePath;

    public void SetActive(bool status)
    {
        Active = status;
        if (!status)
        {
            // Hiding drops the spawned piece, so a piece left over from an earlier reaction cannot
            // pass for a new one. Showing the view again does not bring it back.
            Spawned = null;
        }
    }
}

internal sealed class FakePoliceView : IReactionPoliceView
{
    public ReactionPoliceType Type => ReactionPoliceType.SimplePolice;

    public bool Active { get; private set; }

    public void SetActive(bool status) => Active = status;
}

internal sealed class FakeRelease : IPointerReleaseSource
{
    /// <summary>
    /// Independent of Held: a test sets both by hand, and neither resets itself after a frame.
    /// </summary>
    public bool ReleasedThisFrame { get; set; }

    public bool Held { get; set; }
}

internal sealed class PassingRules : IReactionService
{
    public bool Validate(IReactionEntity reactionEntity) => true;
}

internal sealed class FixedReactions(List<IReactionEntity> reactions) : IReactionRepository
{
    /// <summary>
    /// Returns the first reaction with the id and throws on an unknown one, so a mistyped id in a
    /// test fails at once. The caller's list is used directly, so reactions added to it later are
    /// found as well.
    /// </summary>
    public IReactionEntity Get(string reactionId) =>
        reactions.FirstOrDefault(r => r.Id == reactionId) ?? throw new ArgumentException("Unable to find reaction '" + reactionId + "'");
}

internal sealed class PieceLoader : IReactionPieceLoader
{
    /// <summary>
    /// Builds the path from CustomPrefab without looking for a file, so it never returns null
    /// although the signature allows it.
    /// </summary>
    public string? TryLoad(IReactionEntity reaction) => "Prefabs/Reactions/" + reaction.CustomPrefab;
}

internal sealed class KeyText : ILocalizationManager
{
    public void ChangeLanguage(SystemLanguage language)
    {
    }

    public void SetDebugKeys(bool status)
    {
    }

    /// <summary>
    /// The prefix shows that a text went through localization: popup.open_location.text becomes
    /// "text of popup.open_location.text", while a raw key stays bare.
    /// </summary>
    public string Get(string localizationKey) => "text of " + localizationKey;
}

internal sealed class NoTexts : ILocalizationPresenter
{
    public void Present(IEnumerable<ILocalizedText> texts)
    {
    }
}

internal sealed class NoSound : ISoundPresenter
{
    /// <summary>
    /// Lists the sounds in the order they were played. Stop leaves no trace here.
    /// </summary>
    public List<SoundType> Played { get; } = [];

    public void Play(SoundType type) => Played.Add(type);

    public void Stop(SoundType type)
    {
    }
}

/// <summary>What the player hears: the line sounding now, or null.</summary>
internal sealed class FakeVoice : IReactionVoiceView
{
    public string? Sounding { get; private set; }

    public List<string> Played { get; } = [];

    public void Play(string clipPath)
    {
        // A new line replaces the one still sounding, as there is a single voice. Played keeps
        // both.
        Sounding = clipPath;
        Played.Add(clipPath);
    }

    /// <summary>
    /// Clears only the current line, so a test can still see in Played what was heard before.
    /// </summary>
    public void Stop() => Sounding = null;
}
