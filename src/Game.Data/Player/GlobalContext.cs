namespace MZ.Corvane.Data.Player;

/// <summary>
/// State of the run rather than of the save: one instance per process, bound in the project-wide container, so the
/// session number grows once per run however many scenes load.
/// </summary>
public sealed class GlobalContext
{
    /// <summary>True once this run's session has been counted (a document was read, or a fresh install started).</summary>
    public bool SessionStarted { get; set; }
}
