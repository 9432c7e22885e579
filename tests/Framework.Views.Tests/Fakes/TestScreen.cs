/*
 * Screen ids whose numeric values are what the menu stream publishes.
 */
namespace MZ.Tests.Fakes;

public enum TestScreen
{
    None = 0,
    Stories = 1,
    Chat = 2,
}
