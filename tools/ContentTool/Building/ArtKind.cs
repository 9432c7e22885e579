namespace Pellorium.ContentTool.Building;

internal enum ArtKind
{
    Screen,
    Icon,
    Portrait,
}
