/*
 * Gives the tests a loaded repository from JSON text: Load registers the text in a fake store
 * under the path the loader requests, so a test can read a fixture, alter its text and load the
 * result.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Tests.Core;

/// <summary>Loads a fixture through the real loader chain: path provider, prefix-stripping repository, JSON reader.</summary>
internal static class GameDataFixture
{
    public static string ReadText(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));

    public static IGameDataRepository Load(string json)
    {
        var provider = new FakeResources().Add("Json/CorvaneGameData", json);
        return new GameDataRepository(new GameDataPathProvider(), new ResourceRepository(provider), new GameDataFactory());
    }

    public static IGameDataRepository LoadTwoStories() => Load(ReadText("TwoStories.json"));
}
