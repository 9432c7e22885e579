/*
 * Pairs a logged message with its level and optional exception, compared by value.
 */
using MZ.Diagnostics;

namespace Pellorium.TestKit;

public sealed record LogLine(MzLogLevel Level, string Message, Exception? Exception);
