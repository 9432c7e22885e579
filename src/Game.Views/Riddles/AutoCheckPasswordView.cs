using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Its presence in a keypad layout judges the code as soon as it is complete.</summary>
internal sealed class AutoCheckPasswordView : Component, IAutoCheckPasswordView
{
}
