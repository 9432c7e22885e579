using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>Stands where another phone platform asks for its advertising permission; there is no such prompt here.</summary>
internal sealed class IosAdSupportSystem : IIosAdSupportSystem
{
}
