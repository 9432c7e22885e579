/*
 * Gives the shop's open button its own type over ButtonHolder.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress;

internal sealed class ShopOpenButton : ButtonHolder, IShopOpenButton
{
}
