namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>Where the current story's exchange stands.</summary>
public interface IMessageProcessCurrentSystem
{
    /// <summary>True while the current story awaits the service's reply; false without a current story.</summary>
    bool ProcessCurrentMessage();
}
