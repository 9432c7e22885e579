using MZ.Corvane.Logic.Exploration;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class ClickConvertServiceTests
{
    private readonly ClickConvertService _converter = new(new MatrixSizeService());

    public static TheoryData<int, float, float, int, int> Cells => new()
    {
        // Corners and edges of both grid sizes; v runs up, so v = 0 is the bottom row 0.
        { 384, 0f, 0f, 0, 0 },
        { 384, 1f, 1f, 23, 15 },
        { 384, 1f, 0f, 23, 0 },
        { 384, 0f, 1f, 0, 15 },
        { 800, 0f, 0f, 0, 0 },
        { 800, 1f, 1f, 39, 19 },
        { 800, 0.999f, 0.001f, 39, 0 },

        // Outside the picture: clamped to the nearest cell.
        { 384, 1.3f, 0.5f, 23, 8 },
        { 384, -0.2f, 0.5f, 0, 8 },
        { 384, 0.5f, -5f, 12, 0 },

        // Division by the float cell size: the float nearest 5/24 falls into column 4, the one nearest 0.325 of 40
        // columns into column 12 (multiplying by the count would give 5 and 13).
        { 384, 5f / 24f, 0f, 4, 0 },
        { 800, 0.325f, 0f, 12, 0 },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_normalised_point_maps_to_its_cell(int size, float u, float v, int column, int row)
    {
        Assert.Equal((column, row), _converter.GetIndex(size, u, v));
    }

    [Fact]
    public void A_grid_of_another_size_is_an_unknown_array_size()
    {
        var error = Assert.Throws<ArgumentException>(() => _converter.IsSet(new bool[10, 10], 0.5f, 0.5f));
        Assert.StartsWith("Unknown array size", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_set_cell_is_hit_and_its_neighbours_are_not()
    {
        var area = ExplorationRig.Area(3, 2, 3, 2);

        Assert.True(_converter.IsSet(area, 3.5f / 24f, 2.5f / 16f));
        Assert.False(_converter.IsSet(area, 4.5f / 24f, 2.5f / 16f));
        Assert.False(_converter.IsSet(area, 3.5f / 24f, 1.5f / 16f));
    }
}
