using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One dot of a pattern lock: it starts a pattern when pressed and joins one when the pointer enters it; it
/// shows its active object while it is part of the pattern and its disable object while it is not.</summary>
internal sealed class PhonePasswordConnectedButton : Component, IPhonePasswordConnectedButton, IPointerDownHandler, IPointerEnterHandler
{
    private Action<IPhonePasswordConnectedButton>? _onPointerDown;
    private Action<IPhonePasswordConnectedButton>? _onPointerEnterCallback;
    private bool _activated;

    public int Number { get; set; }

    public GameObject? ActiveObject { get; set; }

    public GameObject? DisableObject { get; set; }

    public bool Activated
    {
        get => _activated;
        set
        {
            _activated = value;
            ActiveObject?.SetActive(value);
            DisableObject?.SetActive(!value);
        }
    }

    public Vector2 Position => GameObject.RectTransform.WorldPosition;

    public void SetPointerDownAction(Action<IPhonePasswordConnectedButton> callback) => _onPointerDown = callback;

    public void SetPointerEnterAction(Action<IPhonePasswordConnectedButton> callback) => _onPointerEnterCallback = callback;

    public void OnPointerDown(PointerEventData eventData) => _onPointerDown?.Invoke(this);

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!_activated)
        {
            _onPointerEnterCallback?.Invoke(this);
        }
    }
}
