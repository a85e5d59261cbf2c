/*
 * Finds which stretches of a rectangle's edges face a street by probing the grid cells just
 * outside them. OnGrid runs Along once per edge; Along walks the grid bands that cross the edge,
 * keeps those whose outer cell is a footpath, and returns spans in rising x or z.
 */
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Where a block's four edges face a street: south, east, north and west, in that order.</summary>
sealed record Frontage(IReadOnlyList<FrontSpan> South, IReadOnlyList<FrontSpan> East, IReadOnlyList<FrontSpan> North, IReadOnlyList<FrontSpan> West)
{
    /// <summary>The edges of a rectangle that touch footpath cells of the street grid.</summary>
    public static Frontage OnGrid(StreetGrid grid, PlanRect rect)
    {
        // The probe has to fall inside the neighbouring cell, since a point exactly on the edge
        // lies on the border of two.
        const float Outside = 0.05f;
        List<FrontSpan> Along(bool alongX, float across)
        {
            var axis = alongX ? grid.X : grid.Z;
            float from = alongX ? rect.MinX : rect.MinZ, to = alongX ? rect.MaxX : rect.MaxZ;
            var spans = new List<FrontSpan>();
            for (int i = axis.IndexAt(from); i < axis.Bands.Count && axis.Bands[i].Min < to; i++)
            {
                var band = axis.Bands[i];
                float a = MathF.Max(band.Min, from), b = MathF.Min(band.Max, to);
                if (b - a < 0.01f) continue;
                float mid = (a + b) * 0.5f;
                float x = alongX ? mid : across, z = alongX ? across : mid;
                int ix = grid.X.IndexAt(x), iz = grid.Z.IndexAt(z);
                if (grid.Kind(ix, iz) != CellKind.Footpath) continue;
                // The street is the line beyond the edge, so an edge along x reads its kind from
                // the z axis.
                var street = alongX ? grid.Z.Lines[grid.Z.Bands[iz].Line].Kind : grid.X.Lines[grid.X.Bands[ix].Line].Kind;
                // Touching spans on the same kind of street are joined: 10 to 14 and 14 to 20,
                // both lanes, become 10 to 20. A change of street kind or a gap starts a new span.
                if (spans.Count > 0 && MathF.Abs(spans[^1].To - a) < 0.01f && spans[^1].Street == street)
                    spans[^1] = spans[^1] with { To = b };
                else
                    spans.Add(new FrontSpan(a, b, street));
            }
            return spans;
        }
        return new Frontage(Along(true, rect.MinZ - Outside), Along(false, rect.MaxX + Outside),
            Along(true, rect.MaxZ + Outside), Along(false, rect.MinX - Outside));
    }
}
