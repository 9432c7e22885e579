using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

internal static class ClickAreaFactory
{
    // An omitted grid must never be hit, so the default is the large size with every cell false.
    public static bool[,] CreateEmpty() => new bool[Constants.ClickAreaWidth, Constants.ClickAreaHeight];
}
