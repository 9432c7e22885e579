namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The advertising-permission prompt of another phone platform; this build has none to ask.</summary>
public interface IIosAdSupportSystem
{
}
