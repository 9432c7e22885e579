/*
 * Opens a story's riddles one after another and collects the names of visible graphics whose world
 * bounds overlap the hint bar. The theory runs once per story, reaching the second through the
 * first's main menu. DrawnUnder does the geometry for the riddle open at that moment, and Path
 * turns an offending object into a readable name. Findings are gathered over the whole loop, so
 * one failure lists them together.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The hint bar over every riddle each case can open: it stays asked-for over the riddle window, and none of
/// the riddle's own pictures, texts or controls lie under it, nor the window's close cross or help panel.</summary>
public sealed class RiddleHudPlacementSceneTests : IDisposable
{
    private const string Window = "Canvas/RiddleWindow";
    /// <summary>
    /// Children of the window that are measured even when they are nearly as wide as the screen.
    /// </summary>
    private static readonly HashSet<string> WindowParts = ["Close", "HelpPanel"];
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(SceneConstants.VardenScene, StoryConstants.VardenStory, "Canvas/HintHud/Bar")]
    [InlineData(SceneConstants.HarwenScene, StoryConstants.HarwenStory, "Canvas/Hints/HintHud/Bar")]
    public void No_riddle_of_the_case_lies_under_the_hint_bar(string scene, string storyId, string barPath)
    {
        _run.OpenCaseOne();
        if (scene == SceneConstants.HarwenScene)
        {
            _run.Tap(_run.Find("Canvas/MainMenu/SwitchButton"));
            Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == scene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
            // The bar must be showing for the checks below, so this branch switches hints on
            // explicitly.
            _run.Resolve<ISettingsManager>().SetHintEnabled(true);
        }

        _run.Resolve<IMenuManager>().OpenMenu(MenuViewConstants.ScreensMenuView);
        var bar = _run.Find(barPath);
        var data = _run.Resolve<IGameDataRepository>().GetGameData();
        // A screen belongs to a story through its location's name; one whose location is not found
        // yields null and drops out. Distinct keeps a riddle reachable from several screens from
        // being opened twice.
        var riddles = data.Screens
            .Where(screen => data.Locations.FirstOrDefault(location => location.Name == screen.Location)?.Story?.Id == storyId)
            .SelectMany(screen => screen.Riddles)
            .Distinct()
            .ToArray();
        var opened = 0;
        var covered = new List<string>();
        foreach (var riddle in riddles)
        {
            _run.Resolve<IOpenRiddleSystem>().Open(riddle);
            _run.Frames(2);
            // A riddle that does not bring up this window is skipped and not counted; the count
            // after the loop keeps the test from passing on skips alone.
            if (!_run.Find(Window).ActiveInHierarchy)
            {
                continue;
            }

            opened++;
            Assert.True(bar.ActiveInHierarchy, riddle.Id + ": the hint bar is hidden over the riddle");
            var barBounds = bar.RectTransform.GetWorldBounds();
            // DrawnUnder is lazy, and AddRange runs it to the end here, while the riddle is still
            // open; enumerating it after Close would measure a closed window.
            covered.AddRange(DrawnUnder(barBounds).Select(name => riddle.Id + ": " + name));
            _run.Resolve<IOpenRiddleSystem>().Close();
            _run.Frames(2);
        }

        Assert.True(opened > 10, $"only {opened} riddles opened");
        Assert.Empty(covered);
    }

    private IEnumerable<string> DrawnUnder(RectF barBounds)
    {
        var window = _run.Find(Window);
        // Base for the full-width test: with a window 1920 units wide, a graphic of 1728 or more
        // is passed over unless it belongs to WindowParts.
        var screenWidth = window.RectTransform.GetWorldBounds().Width;
        foreach (var part in window.Children)
        {
            var graphics = part.GetComponentsInChildren<Graphic>();
            foreach (var graphic in graphics)
            {
                var bounds = graphic.RectTransform.GetWorldBounds();

                // A full-width dimming layer lies under everything by design; what counts is what the riddle draws.
                if (!graphic.IsActiveAndEnabled || graphic.Color.A <= 0.01f || (!WindowParts.Contains(part.Name) && bounds.Width >= screenWidth * 0.9f))
                {
                    continue;
                }

                if (bounds.Overlaps(barBounds))
                {
                    yield return Path(graphic.GameObject);
                }
            }
        }
    }

    /// <summary>
    /// Climbs to the child of RiddleWindow and joins the names on the way back, so Lamp in Device
    /// in Riddle_AlexLocker becomes "Riddle_AlexLocker/Device/Lamp".
    /// </summary>
    private static string Path(GameObject gameObject) =>
        gameObject.Parent is { } parent && parent.Name != "RiddleWindow" ? Path(parent) + "/" + gameObject.Name : gameObject.Name;
}
