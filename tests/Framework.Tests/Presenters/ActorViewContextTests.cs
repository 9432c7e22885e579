/*
 * Checks the collection behind actor views: it changes the list it was given in place, while its
 * queries return copies that later changes do not touch.
 */
using MZ.Presenters;

namespace MZ.Framework.Tests.Presenters;

public sealed class ActorViewContextTests
{
    [Fact]
    public void The_collection_works_on_the_given_list_and_hands_out_snapshots()
    {
        var list = new List<string> { "a", "bb", "a" };
        var context = new ActorViewContext<string>(list);

        var all = context.GetAll();
        var long_ = context.GetAll(x => x.Length > 1);
        context.Add("ccc");

        Assert.Equal(["a", "bb", "a"], all);
        Assert.Equal(["bb"], long_);
        Assert.Equal("bb", context.FindBy(x => x.StartsWith('b')));
        // Takes out the first match alone, so the second "a" is still there for RemoveAll to
        // count.
        Assert.True(context.Remove("a"));
        Assert.Equal(["bb", "a", "ccc"], list);
        Assert.Equal(1, context.RemoveAll(x => x == "a"));
        Assert.Equal(2, context.RemoveAll());
        Assert.Equal(0, context.GetCount());
        Assert.Null(context.FindBy(_ => true));
    }

    [Fact]
    public void Changing_the_collection_while_walking_a_snapshot_is_safe()
    {
        var context = new ActorViewContext<int>([1, 2, 3]);

        // Walking the live list while removing from it would throw InvalidOperationException; the
        // copy lets all three values be visited.
        foreach (var value in context.GetAll())
        {
            context.Remove(value);
        }

        Assert.Equal(0, context.GetCount());
    }
}
