/*
 * Tests the whole path from a scene layout to working presenters: views are instantiated from
 * text, a scene container on top of a project container finds them and builds the presenters, and
 * the test then publishes ids and clicks a button. Ending the scene context must cut the
 * presenters off from the stream, which lives on in the project container.
 */
using MZ.Buttons;
using MZ.Di;
using MZ.Diagnostics;
using MZ.Installers;
using MZ.Tests.Fakes;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Scenes;

public sealed class SceneCompositionTests
{
    /// <summary>
    /// Stories and Chat both start active; that only one is active later is the work of the menu
    /// screen presenter.
    /// </summary>
    private const string SceneLayout = """
        roots:
          - object: Canvas
            components: [ Canvas ]
            children:
              - object: Stories
                components:
                  - TestScreenView: { menuScreenIds: [Stories] }
                children:
                  - object: List
                    components:
                      - TestListView: { prefab: Prefabs/Item, container: ref(Canvas/Stories/List/Content) }
                    children:
                      - object: Content
                  - object: OpenChat
                    components: [ Button, InteractableButtonBase ]
              - object: Chat
                components:
                  - TestScreenView: { menuScreenIds: [Chat] }
        """;

    [Fact]
    public void Presenters_built_by_the_scene_container_drive_the_scene_views_until_the_scene_ends()
    {
        using var fixture = new ViewsFixture();
        fixture.Store.Add("Scenes/Chat", SceneLayout);
        foreach (var root in fixture.Layouts.Load("Scenes/Chat").InstantiateRoots())
        {
            fixture.Scene.AddRoot(root);
        }

        var project = new DiContainer();
        project.BindInstance(fixture.Layouts);
        project.BindInstance<IResourceStore>(fixture.Store);
        project.BindInstance<IMzLogger>(fixture.Logger);
        using var screen = new SettableScreen(1920, 1080);
        project.BindInstance<IScreen>(screen);
        // Bound in the project container so that the stream outlives the scene and can still
        // publish after the scene has ended.
        project.BindConfig(MzViewsCoreInstaller.Config.SelfBind<StoryIdsStream>());
        project.Start();
        var container = new DiContainer(project, fixture.Scene);
        container.BindConfig(MzMenuScreensInstaller.Config
            .SelfBind<ButtonClickSystem>()
            .ViewBind<ITestListView>()
            .ViewBind<IButtonHolder>()
            .SelfBind<StoriesPresenter>()
            .SelfBind<OpenChatPresenter>());
        container.Start();
        using var context = new SceneContext(container);
        var stories = fixture.Scene.Find("Canvas/Stories")!;
        var chat = fixture.Scene.Find("Canvas/Chat")!;
        var content = fixture.Scene.Find("Canvas/Stories/List/Content")!;
        var ids = new[] { Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid() };
        var stream = container.Resolve<StoryIdsStream>();

        // Starting the container built StoriesPresenter, whose constructor opens the stories
        // screen; no test code asked for it.
        Assert.Equal((true, false), (stories.ActiveSelf, chat.ActiveSelf));
        stream.OnNext(ids);
        // Drops the middle id and reverses the others. The expected order is still the first, then
        // the third, because views already present keep their place in the container.
        stream.OnNext([ids[2], ids[0]]);
        fixture.Host.Step();
        Assert.Equal([ids[0].ToString(), ids[2].ToString()], content.Children.Select(child => child.GetComponent<TestItemView>()!.Label));

        fixture.Scene.Find("Canvas/Stories/OpenChat")!.GetComponent<Button>()!.Click();
        Assert.Equal((false, true), (stories.ActiveSelf, chat.ActiveSelf));

        // The using declaration disposes the context again when the test ends, so its Dispose has
        // to tolerate a second call.
        context.Dispose();
        // An empty set would remove both items if the presenter were still subscribed; the two
        // remaining children prove it is not.
        stream.OnNext([]);
        fixture.Host.Step();
        Assert.Equal(2, content.Children.Count);
        project.Dispose();
    }
}
