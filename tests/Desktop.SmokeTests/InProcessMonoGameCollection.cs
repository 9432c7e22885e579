namespace Pellorium.Desktop.SmokeTests;

/// <summary>Tests that run MonoGame inside the test process: one at a time, after OpenAL has been configured.</summary>
[CollectionDefinition(Name)]
public sealed class InProcessMonoGameCollection : ICollectionFixture<WaveOutputFixture>
{
    public const string Name = "MonoGame in process";
}
