/*
 * Adds no member to the button holder; the separate type alone identifies this button.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IShopCloseButton : IButtonHolder;
