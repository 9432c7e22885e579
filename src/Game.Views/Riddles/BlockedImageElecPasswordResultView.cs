/*
 * Lights blocks from the entered code and reports, through Problem, those that have no lit image.
 * Blocks that cannot light are skipped while drawing.
 */
namespace MZ.Corvane.Views.Riddles;

/// <summary>A display of lit blocks: each block lights while its character occurs anywhere in the code.</summary>
internal sealed class BlockedImageElecPasswordResultView : ElecPasswordResultView
{
    public List<ResultBlockImageElecPasswordView> ResultBlockImageElecPasswordViews { get; set; } = [];

    public override string? Problem
    {
        get
        {
            var broken = ResultBlockImageElecPasswordViews.Where(static block => !block.CanLight).Select(static block => block.Name).ToArray();
            return broken.Length == 0 ? null : "'" + Name + "' has blocks without a lit image: " + string.Join(", ", broken);
        }
    }

    protected override string Shown(string code)
    {
        foreach (var block in ResultBlockImageElecPasswordViews)
        {
            if (block.CanLight)
            {
                // Position and repeats do not matter: "1231" lights the blocks for 1, 2 and 3. The
                // empty check is needed because Contains is true for an empty string.
                block.SetActive(!string.IsNullOrEmpty(block.CurrentChar) && code.Contains(block.CurrentChar, StringComparison.Ordinal));
            }
        }

        return code;
    }
}
