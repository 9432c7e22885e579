/*
 * Makes room for the banner by enlarging the layout group's bottom padding; without a group the
 * call does nothing.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class BannerAdMoveVerticalGroupView : Component, IBannerAdMoveView
{
    private bool _initialized;
    private float _baseBottomPadding;

    public VerticalLayoutGroup? VerticalLayoutGroup { get; set; }

    public void SetBannerHeight(float height)
    {
        var group = VerticalLayoutGroup ??= GetComponent<VerticalLayoutGroup>();
        if (group == null)
        {
            return;
        }

        if (!_initialized)
        {
            // Read once, before the first change, so later heights do not add up.
            _baseBottomPadding = group.Padding.Bottom;
            _initialized = true;
        }

        // A base of 20 and a height of 50.7 give 70.
        group.Padding = group.Padding with { Bottom = MathF.Truncate(_baseBottomPadding + height) };
    }
}
