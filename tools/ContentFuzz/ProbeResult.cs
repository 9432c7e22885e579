using Pellorium.Engine.Diagnostics;

namespace Pellorium.ContentFuzz;

/// <summary>What one probe saw: its outcome, a short detail, the exception of a refused start and the log.</summary>
internal sealed record ProbeResult(FuzzOutcome Outcome, string Detail, Exception? Refusal, IReadOnlyList<LogEntry> Log);
