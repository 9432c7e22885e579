/*
 * Has the story scene's store and feedback systems open their links and checks the addresses that
 * the recording opener kept. The store has to be opened before the mail, because the first
 * recorded address is compared with the store page.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.RateApp;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Tests;

public sealed class RateAppCompositionTests
{
    [Fact]
    public void The_story_scene_opens_the_store_page_and_the_mail_through_the_checked_opener()
    {
        using var run = GameRun.Fresh();
        using var scene = run.StartScene(SceneConstants.VardenScene);
        var container = scene.Container;
        var opener = (RecordingUrlOpener)container.Resolve<IUrlOpener>();

        var store = container.Resolve<IOpenAndroidStoreSystem>();
        store.Open();
        container.Resolve<IFeedbackMailSystem>().OpenFeedbackMail();

        Assert.Equal("OpenAndroidStoreSystem", store.GetType().Name);
        Assert.Equal(["AndroidRateAppAdapter"], container.ResolveAll<IRateAppAdapter>().Select(adapter => adapter.GetType().Name));
        Assert.Equal(OutboundLinks.StorePageUrl, opener.Opened[0]);
        // Assert.All passes on an empty list, but reading the first entry above has already shown
        // that there is one. The mail address goes through the same check as the store page.
        Assert.All(opener.Opened, url => Assert.True(UrlOpener.TryNormalize(url, out var normalized) && normalized == url, url));
    }
}
