using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The anonymous-message button; without a button set it takes the first one among its children.</summary>
internal sealed class OfficePhoneAnonButton : Component, IOfficePhoneAnonButton
{
    private Action? _onClick;

    public Button? Button { get; set; }

    public void SetOnClick(Action onClick) => _onClick = onClick;

    protected override void Awake()
    {
        Button ??= GameObject.GetComponentInChildren<Button>(includeInactive: true);
        Button?.OnClick.AddListener(() => _onClick?.Invoke());
    }
}
