/*
 * Keeps one flag for whether the card is open and shows its face or back to match. SetActive alone
 * changes the flag, and Awake calls it to start face down; a click only runs the stored action and
 * does not turn the card itself.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One memory card: its face shows a clue's picture, its back the card pattern; it wakes face down.</summary>
internal sealed class MemoryElementView : Component, IMemoryElementView
{
    private bool _opened;

    /// <summary>The face, showing the clue picture.</summary>
    public Image? OpenedSprite { get; set; }

    /// <summary>The back.</summary>
    public Image? ClosedSprite { get; set; }

    public Button? OpenButton { get; set; }

    public bool Opened => _opened;

    public void SetClueSprite(object? clueSprite)
    {
        if (OpenedSprite != null)
        {
            // Anything that is not an ITexture, null included, sets the texture to null.
            OpenedSprite.Texture = clueSprite as ITexture;
        }
    }

    public void SetOpenAction(Action openAction)
    {
        if (OpenButton == null)
        {
            return;
        }

        // Drops earlier listeners, so a repeated call replaces the action and one click runs it
        // once.
        OpenButton.OnClick.RemoveAllListeners();
        OpenButton.OnClick.AddListener(() =>
        {
            // Checked at click time, so an open card ignores clicks until it is closed again.
            if (!_opened)
            {
                openAction();
            }
        });
    }

    public void SetActive(bool status)
    {
        if (IsDestroyed || GameObject.IsDestroyed)
        {
            return;
        }

        _opened = status;
        OpenedSprite?.GameObject.SetActive(status);
        ClosedSprite?.GameObject.SetActive(!status);
    }

    /// <summary>
    /// Only deactivates the object; the flag keeps its value.
    /// </summary>
    void IMemoryElementView.Destroy() => GameObject.SetActive(false);

    protected override void Awake() => SetActive(false);
}
