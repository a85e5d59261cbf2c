namespace Shahar.Content.City.Plan;

/// <summary>A rectangle of grid blocks, columns <see cref="West"/> to <see cref="East"/> and rows <see cref="South"/> to <see cref="North"/>, inclusive.</summary>
readonly record struct BlockRange(int West, int South, int East, int North)
{
    public bool Holds(int column, int row) => column >= West && column <= East && row >= South && row <= North;

    public static BlockRange Single(int column, int row) => new(column, row, column, row);
}
