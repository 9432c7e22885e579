using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The coin shop window.</summary>
public interface IShopView : IActivatedView;
