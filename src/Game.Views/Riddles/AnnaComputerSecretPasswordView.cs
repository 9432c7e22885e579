/*
 * Relays the remove and check keys to one stored handler each and exposes the panel's visibility
 * through Panel. The keys must be assigned before Awake, which attaches their listeners; handlers
 * may be set or replaced later.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The secret-word panel, its remove key and its check key.</summary>
internal sealed class AnnaComputerSecretPasswordView : Component, IAnnaComputerSecretPasswordView
{
    private Action? _onRemove;
    private Action? _onCheck;

    /// <summary>
    /// The lambda defers reading GameObject instead of evaluating it as a constructor argument.
    /// </summary>
    public AnnaComputerSecretPasswordView() => Panel = new ObjectActivatedView(() => GameObject);

    public Button? RemoveButton { get; set; }

    public Button? CompleteButton { get; set; }

    public IActivatedView Panel { get; }

    public void SetOnRemove(Action onRemove) => _onRemove = onRemove;

    public void SetOnCheck(Action onCheck) => _onCheck = onCheck;

    protected override void Awake()
    {
        RemoveButton?.OnClick.AddListener(() => _onRemove?.Invoke());
        CompleteButton?.OnClick.AddListener(() => _onCheck?.Invoke());
    }
}
