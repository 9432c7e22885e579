using MZ.Streams;

namespace MZ.Popups;

/// <summary>The popup now shown, or null when none is.</summary>
public interface IOpenPopupStream : IStream<IPopupConfig?>
{
}
