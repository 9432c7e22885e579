using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Core;

/// <summary>A view that works through the image on its own object.</summary>
public abstract class ImageHolder : ViewHolderBase<Image>, IImageHolder
{
    public Image Image => GetInternalComponent();

    public void SetSprite(string? spritePath) => Image.Sprite = spritePath;

    public void SetImageEnabled(bool enabled) => Image.Enabled = enabled;
}
