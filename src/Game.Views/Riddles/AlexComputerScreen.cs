/*
 * Ties a game object to a screen type, so a caller can pick the screen to show or hide.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One screen of an in-game device.</summary>
internal sealed class AlexComputerScreen : Component, IAlexComputerScreen
{
    public AlexComputerScreenType ScreenType { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);
}
