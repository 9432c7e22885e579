/*
 * Carries the shown popup, or null, from PopupSystem to CustomPopupPresenter.
 */
using MZ.Streams;

namespace MZ.Popups;

public sealed class OpenPopupStream : StreamBase<IPopupConfig?>, IOpenPopupStream
{
}
