using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Core;

/// <summary>A view whose clicks are those of the button on its own object.</summary>
public abstract class ButtonHolder : ViewHolderBase<Button>, IButtonHolder
{
    public Button Button => GetInternalComponent();

    public void AddClickListener(Action onClick) => Button.OnClick.AddListener(onClick);
}
