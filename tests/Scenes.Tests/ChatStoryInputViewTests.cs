/*
 * Checks the chat input view on a bare scene, without running the game: with no field assigned it
 * gives an empty string, and otherwise the field's text unchanged.
 */
using MZ.Corvane.Views.Chat;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class ChatStoryInputViewTests : IDisposable
{
    private readonly Scene _scene = new("Input", new Pellorium.Engine.Diagnostics.NullLogger());

    public void Dispose() => _scene.DestroyAll();

    [Fact]
    public void It_reads_the_field_text_as_it_stands_and_an_absent_field_as_empty()
    {
        var holder = new GameObject("Field");
        _scene.AddRoot(holder);
        var field = holder.AddComponent<InputField>();
        var view = holder.AddComponent<ChatStoryInputView>();
        Assert.Equal(string.Empty, view.GetCurrentInput());

        view.InputField = field;
        field.Text = "Where were you at midnight?";
        Assert.Equal("Where were you at midnight?", view.GetCurrentInput());
        // Reading must leave the text in place; a view that cleared the field on reading would
        // fail here.
        Assert.Equal("Where were you at midnight?", field.Text);
    }
}
