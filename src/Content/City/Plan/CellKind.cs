namespace Shahar.Content.City.Plan;

/// <summary>What a cell of the street grid is.</summary>
enum CellKind
{
    Block,
    Road,
    Median,
    Crossing,
    Footpath,
}
