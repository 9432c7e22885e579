/*
 * Pins two startup decisions: the exit code StartupExitCodes gives for an exception, and how
 * XDisplayProbe reads an X display value and judges whether a server answers there.
 */
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.GameData;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Layouts;
using Pellorium.Game;

namespace Pellorium.Tests;

public sealed class StartupExitCodeTests
{
    /// <summary>
    /// The wrapper does not decide: a bare InvalidOperationException gives 1, but one around a
    /// LayoutException gives 2. A CompositionException counts as content only with SceneContent
    /// set, even when wrapped.
    /// </summary>
    public static TheoryData<Exception, int> Causes => new()
    {
        { new GameDataFormatException("Json/CorvaneGameData.json: bad"), 2 },
        { new ResourceLoadException("Json/CorvaneGameData", typeof(string)), 2 },
        { new LayoutException("unknown component", "Scenes/LaunchScene.yaml", 3), 2 },
        { new InvalidDataException("'Prefabs/A.yaml' is larger than the limit"), 2 },
        { new InvalidOperationException("wrapped", new LayoutException("x", "Prefabs/A.yaml", 1)), 2 },
        { new InvalidOperationException("composition failed", new CompositionException("IView is taken as a single value") { SceneContent = true }), 2 },
        { new CompositionException("IService is not bound"), 1 },
        { new InvalidOperationException("a fault of the program"), 1 },
        { new NullReferenceException(), 1 },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void The_content_is_blamed_with_2_and_the_program_with_1(Exception cause, int expected)
    {
        Assert.Equal(expected, StartupExitCodes.For(cause));
    }

    /// <summary>
    /// The host is what precedes the colon and may be empty. The screen after the dot is dropped,
    /// so "localhost:12.1" gives 12.
    /// </summary>
    [Theory]
    [InlineData(":0", "", 0)]
    [InlineData(":10.0", "", 10)]
    [InlineData("localhost:12.1", "localhost", 12)]
    [InlineData("unix:3", "unix", 3)]
    public void Display_values_name_a_host_and_a_number(string display, string host, int number)
    {
        Assert.True(XDisplayProbe.TryParse(display, out var parsedHost, out var parsedNumber));
        Assert.Equal((host, number), (parsedHost, parsedNumber));
    }

    /// <summary>
    /// The first two hold no display number. ":59999" has the same form as ":0", so it stands for a
    /// number at which no server is expected.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData(":x")]
    [InlineData(":59999")]
    public void A_display_naming_no_server_is_unreachable(string display)
    {
        Assert.False(XDisplayProbe.IsReachable(display));
    }
}
