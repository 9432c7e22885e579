/*
 * Checks when InputFieldCommit reports a field's text: on each Enter, but on leaving only if the
 * text has changed since the last commit. The constructor attaches it to a field in a small scene
 * with _commits.Add as the callback. Type and Press then call the field's own input methods, so no
 * story has to be opened.
 */
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class InputFieldCommitTests : IDisposable
{
    private readonly Scene _scene = new("Fields", new Pellorium.Engine.Diagnostics.NullLogger());
    private readonly InputField _field;
    private readonly List<string> _commits = [];

    public InputFieldCommitTests()
    {
        var holder = new GameObject("Field");
        _scene.AddRoot(holder);
        _field = holder.AddComponent<InputField>();
        InputFieldCommit.Attach(_field, _commits.Add);
    }

    public void Dispose() => _scene.DestroyAll();

    [Fact]
    public void Enter_commits_once_and_leaving_commits_only_a_changed_text()
    {
        Type("limp");
        Press(Key.Enter);
        Assert.Equal(["limp"], _commits);

        // Enter again on the same text is a new answer; leaving without a change is not.
        _field.ActivateInputField();
        Press(Key.Enter);
        _field.ActivateInputField();
        _field.DeactivateInputField(submit: false);
        Assert.Equal(["limp", "limp"], _commits);

        // Typing adds to the text already there, so "limp" becomes "limps", a change that leaving
        // must commit.
        Type("s");
        _field.DeactivateInputField(submit: false);
        Assert.Equal(["limp", "limp", "limps"], _commits);
    }

    private void Type(string text)
    {
        _field.ActivateInputField();
        foreach (var character in text)
        {
            _field.OnTextInput(character);
        }
    }

    private void Press(Key key) => _field.OnKeyDown(new KeyEvent(key, Down: true));
}
