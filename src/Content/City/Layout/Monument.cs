using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

/// <summary>
/// The white domed monument: a hall on a plinth, a dome over it (a bulb of <see cref="DomeRadius"/> whose
/// centre is <see cref="DomeCentre"/>, rising to <see cref="DomeTop"/>) and four minarets at the plinth's corners.
/// </summary>
public sealed record Monument(
    Box Plinth,
    Box Hall,
    Vector3 DomeCentre,
    float DomeRadius,
    float DomeTop,
    IReadOnlyList<Vector3> Minarets,
    float MinaretRadius,
    float MinaretHeight,
    Colour Colour);
