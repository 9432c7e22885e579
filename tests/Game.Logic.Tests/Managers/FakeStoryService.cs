/*
 * Serves stories that a test can replace at will: both start as the one passed in, and setting
 * Current leaves the main story as it was.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Stories;

namespace MZ.Corvane.Logic.Tests.Managers;

internal sealed class FakeStoryService : IStoryService
{
    public FakeStoryService(IStoryEntity main)
    {
        Main = main;
        Current = main;
    }

    public IStoryEntity Main { get; set; }

    public IStoryEntity Current { get; set; }

    public IStoryEntity GetCurrentStory() => Current;

    public IStoryEntity GetMainStory() => Main;

    public IStoryEntity GetAppMainStory() => Main;
}
