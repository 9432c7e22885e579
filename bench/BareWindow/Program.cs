/*
 * Runs the window loop once, disposing the game when Run returns.
 */
namespace Pellorium.Bench.BareWindow;

internal static class Program
{
    private static void Main()
    {
        using var game = new BareGame();
        game.Run();
    }
}
