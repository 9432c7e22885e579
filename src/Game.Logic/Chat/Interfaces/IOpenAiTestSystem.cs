namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>One short request that checks the service answers; a press while one is waiting does nothing.</summary>
public interface IOpenAiTestSystem
{
    bool InFlight { get; }

    Task SendTestMessage();
}
