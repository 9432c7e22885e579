using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// One commit per finished edit of a field: Enter commits once (the field reports both the end of the edit and the
/// submit for it), and leaving the field commits only when its text changed since the last commit.
/// </summary>
internal sealed class InputFieldCommit
{
    private readonly Action<string> _onCommit;
    private string? _lastCommitted;
    private bool _committedAtEndEdit;

    private InputFieldCommit(InputField field, Action<string> onCommit)
    {
        _onCommit = onCommit;
        _lastCommitted = field.Text;
        field.OnEndEdit.AddListener(OnEndEdit);
        field.OnSubmit.AddListener(OnSubmit);
    }

    public static void Attach(InputField? field, Action<string> onCommit)
    {
        if (field != null)
        {
            _ = new InputFieldCommit(field, onCommit);
        }
    }

    // A submit always follows its end-of-edit in the same call, so the end-of-edit decides whether it committed.
    private void OnEndEdit(string text)
    {
        _committedAtEndEdit = text != _lastCommitted;
        if (_committedAtEndEdit)
        {
            Commit(text);
        }
    }

    private void OnSubmit(string text)
    {
        if (!_committedAtEndEdit)
        {
            Commit(text);
        }

        _committedAtEndEdit = false;
    }

    private void Commit(string text)
    {
        _lastCommitted = text;
        _onCommit(text);
    }
}
