namespace Pellorium.Startup;

/// <summary>A command line that cannot be run; the message says which option and why.</summary>
public sealed class CommandLineException : Exception
{
    public CommandLineException(string message)
        : base(message)
    {
    }
}
