/*
 * Reports its suspect's id when clicked and shows the choice by scale alone; Awake refuses a
 * button without an id.
 */
using System.Numerics;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress;

/// <summary>A candidate: the chosen one is drawn larger.</summary>
internal sealed class SelectMurdererButton : ButtonHolder, ISelectMurdererButton
{
    public const float ActiveScale = 1.2f;

    public string SuspectId { get; set; } = string.Empty;

    /// <summary>
    /// The id is read at click time, not when the action is set.
    /// </summary>
    public void SetOnSelectMurdererAction(Action<string> onSelect) => AddClickListener(() => onSelect(SuspectId));

    /// <summary>
    /// The scale is assigned, not multiplied, so repeated calls do not compound.
    /// </summary>
    public void SetActive(bool status) => RectTransform.LocalScale = status ? new Vector2(ActiveScale) : Vector2.One;

    protected override void Awake()
    {
        if (string.IsNullOrEmpty(SuspectId))
        {
            throw new ArgumentNullException(nameof(SuspectId), $"The candidate button '{Name}' names no suspect");
        }
    }
}
