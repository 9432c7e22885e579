using MZ.Streams;

namespace MZ.MenuScreens;

/// <summary>Every opened menu screen id, published before any view changes.</summary>
public interface IOpenMenuStream : IStream<int>;
