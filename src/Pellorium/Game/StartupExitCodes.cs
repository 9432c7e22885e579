using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Instantiation;
using Newtonsoft.Json;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Layouts;
using YamlDotNet.Core;

namespace Pellorium.Game;

/// <summary>The exit code of a game that could not start: <see cref="Content"/> when the content folder is at fault
/// (a missing or broken file, a layout without what its presenter needs), <see cref="Failed"/> when the
/// program is.</summary>
public static class StartupExitCodes
{
    /// <summary>Also the code for a bad command line.</summary>
    public const int Content = 2;

    public const int Failed = 1;

    public static int For(Exception exception)
    {
        for (var cause = exception; cause is not null; cause = cause.InnerException)
        {
            if (cause is LayoutException or AnimationAssetException or GameDataFormatException or ResourceLoadException
                or InvalidDataException or YamlException or JsonException or MissingViewComponentException
                or CompositionException { SceneContent: true })
            {
                return Content;
            }
        }

        return Failed;
    }
}
