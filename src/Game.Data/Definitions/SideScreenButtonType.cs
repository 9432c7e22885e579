/*
 * Numbers the sides clockwise from the top, with 0 for none.
 */
namespace MZ.Corvane.Data.Definitions;

public enum SideScreenButtonType
{
    None = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
    Left = 4,
}
