/*
 * Checks where keys, typed text and wheel steps go once a press has selected an object. Each test
 * builds boxes in an InputTestHost, attaches recorders that write to the shared host.Log, then
 * plays an InputScript through Run. The joined log is compared as one string, so the order of
 * calls counts as much as their content.
 */
using Pellorium.Engine.Input;
using R3;
using static Pellorium.Engine.Tests.Input.InputTestHost;

namespace Pellorium.Engine.Tests.Input;

public sealed class SelectionAndKeyTests
{
    [Fact]
    public void KeysAndTextGoToTheObjectSelectedByThePress()
    {
        using var host = new InputTestHost();
        var first = host.Box("First", null, 0, 0, 100, 100);
        host.Box("Caret", first, 10, 10, 20, 20);
        var second = host.Box("Second", null, 200, 0, 100, 100);
        // Caret gets no recorder, so the tap at (15, 15), which lands on it, has to climb to
        // First.
        host.Add<FocusRecorder>(first);
        host.Add<FocusRecorder>(second);

        host.Run(new InputScript()
            .Key(Key.A) // nothing selected yet
            .Tap(Screen(15, 15)) // a child of the field selects the field
            .Type("hi")
            .Key(Key.Backspace)
            .Tap(Screen(250, 50))
            .Type("x")
            .Tap(Screen(500, 500)) // pressing where nothing is selectable deselects
            .Type("y"));

        // Key A and the final y leave no entry because nothing is selected at those moments; "hi"
        // arrives as one call per character.
        Assert.Equal(
            "First:select First:text(h) First:text(i) First:key(Backspace) First:deselect Second:select Second:text(x) Second:deselect",
            string.Join(" ", host.Log.Entries));
        Assert.Null(host.Events.SelectedObject);
    }

    [Fact]
    public void EscapeIsTheBackKeyWhateverIsSelectedAfterTheSelectionSawIt()
    {
        using var host = new InputTestHost();
        var field = host.Box("Field", null, 0, 0, 100, 100);
        host.Add<FocusRecorder>(field);
        using var subscription = host.Events.BackKeyPressed.Subscribe(_ => host.Log.Add("back"));

        // The first Back finds nothing selected and logs only "back"; the second reaches Field
        // before the subscriber.
        host.Run(new InputScript().Back().Tap(Screen(50, 50)).Back());

        // Key releases are not delivered; each press raises the back key once.
        Assert.Equal("back Field:select Field:key(Escape) back", string.Join(" ", host.Log.Entries));
    }

    [Fact]
    public void ADeactivatedSelectionLapsesWithoutCallingIt()
    {
        using var host = new InputTestHost();
        var field = host.Box("Field", null, 0, 0, 100, 100);
        host.Add<FocusRecorder>(field);
        host.Run(new InputScript().Tap(Screen(50, 50)));

        // The selection outlives the first Run, so the inactive field is what makes "z" go
        // nowhere, without a deselect entry.
        field.SetActive(false);
        host.Run(new InputScript().Type("z"));

        Assert.Null(host.Events.SelectedObject);
        Assert.Equal("Field:select", string.Join(" ", host.Log.Entries));
    }

    [Fact]
    public void WheelGoesToTheNearestScrollHandlerUpward()
    {
        using var host = new InputTestHost();
        var list = host.Box("List", null, 0, 0, 300, 300);
        host.Box("Item", list, 10, 10, 50, 50);
        host.Add<ScrollRecorder>(list);

        // Item has no scroll handler, so the step climbs to List; the second scroll is over no
        // box.
        host.Run(new InputScript().Scroll(Screen(20, 20), new System.Numerics.Vector2(0, 2)).Scroll(Screen(500, 500), new(0, 1)));

        Assert.Equal("List:scroll(2)", string.Join(" ", host.Log.Entries));
    }
}
