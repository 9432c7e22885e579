namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Records every opened screen as the main story's last screen and keeps the current story.</summary>
public interface ILastOpenedScreenSystem
{
}
