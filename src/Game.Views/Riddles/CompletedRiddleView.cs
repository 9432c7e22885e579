using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A solved-look marker (<see cref="IsCompleted"/> set) or an unsolved-look marker of a riddle layout.</summary>
internal sealed class CompletedRiddleView : Component, ICompletedRiddleView
{
    public bool IsCompleted { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);
}
