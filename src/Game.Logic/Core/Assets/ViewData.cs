using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.Assets;

/// <summary>The picture holder for a picture the store loaded; the desktop store keeps pictures as files, so the
/// holder is made around the picture at its path.</summary>
public sealed record ViewData<TPicture>(TPicture Icon) : IViewData<TPicture>
    where TPicture : class;
