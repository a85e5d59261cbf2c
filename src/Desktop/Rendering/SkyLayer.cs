namespace Shahar.Desktop.Rendering;

/// <summary>The layers the sky is painted in, each a build of the sky shader.</summary>
internal enum SkyLayer
{
    /// <summary>The gradient from the horizon up and the sun's wide haze, worked out at the corners of a fine grid.</summary>
    Gradient,

    /// <summary>The sun's disc and its tight halo, per pixel, over the patch of sky around the sun; added on.</summary>
    Sun,

    /// <summary>The moon and the stars, per pixel, over the whole sky at night.</summary>
    Night,
}
