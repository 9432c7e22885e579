namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>Marks the system that saves music, sound and personalised-advert changes.</summary>
public interface ISettingsSaving
{
}
