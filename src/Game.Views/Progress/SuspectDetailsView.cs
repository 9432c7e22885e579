/*
 * Displays one suspect's texts and layered avatar. The texts go straight to optional targets,
 * while avatar work is delegated to a SuspectAvatarParts that remembers the sprite names. Callers
 * set the names first and then switch each part by index, since only the second step draws.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A suspect's card: texts and the avatar.</summary>
internal sealed class SuspectDetailsView : Component, ISuspectDetailsView
{
    private readonly SuspectAvatarParts _avatar = new();

    public Text? NameText { get; set; }

    public Text? OccupationText { get; set; }

    public Text? DescriptionText { get; set; }

    public Text? CluesText { get; set; }

    public List<Image> AvatarParts { get; set; } = new();

    public List<string> PlaceholderSprites { get; set; } = new();

    public Color EnabledColor { get; set; } = Color.White;

    /// <summary>
    /// White with zero alpha: a part left with neither picture nor placeholder becomes invisible
    /// instead of a blank square.
    /// </summary>
    public Color DisabledColor { get; set; } = new(1f, 1f, 1f, 0f);

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetName(string text) => SetText(NameText, text);

    public void SetOccupation(string text) => SetText(OccupationText, text);

    public void SetDescription(string text) => SetText(DescriptionText, text);

    public void SetClues(string text) => SetText(CluesText, text);

    /// <summary>
    /// The names are taken only if there is one for each avatar part; otherwise the earlier set
    /// stays in use.
    /// </summary>
    public void SetPartSprites(IReadOnlyList<string> sprites) => _avatar.SetPartSprites(AvatarParts, sprites);

    public void SetActiveAvatarPart(int index, bool status) =>
        _avatar.SetActive(AvatarParts, PlaceholderSprites, index, status, EnabledColor, DisabledColor);

    private static void SetText(Text? target, string text)
    {
        if (target != null)
        {
            target.Value = text;
        }
    }
}
