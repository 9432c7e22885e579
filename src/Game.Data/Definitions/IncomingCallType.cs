namespace MZ.Corvane.Data.Definitions;

/// <summary>The kind of incoming call; stored as an integer.</summary>
public enum IncomingCallType
{
    None = 0,
    Ad = 1,
}
