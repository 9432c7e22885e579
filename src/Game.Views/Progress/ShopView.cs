/*
 * Shows or hides the shop window by switching its game object's active state.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

/// <summary>The coin shop window.</summary>
internal sealed class ShopView : Component, IShopView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
