/*
 * Shows the given picture untinted, or a plain black image when the value is not an ITexture, so a
 * missing picture leaves no white area.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration;

internal sealed class LastOpenedScreenView : Component, ILastOpenedScreenView
{
    public Image? Image { get; set; }

    public void SetSprite(object? picture)
    {
        if (Image == null)
        {
            return;
        }

        Image.Texture = picture as ITexture;
        Image.Color = picture is ITexture ? Color.White : Color.Black;
    }
}
