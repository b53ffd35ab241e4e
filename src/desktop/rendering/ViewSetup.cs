namespace Thawline.Desktop;

/// <summary>What all surfaces in one camera's picture share.</summary>
/// <param name="ShadowBlur">How far apart the shadow map is sampled, as a share of its width.</param>
/// <param name="HasWeather">False for a preview, which shows its model without fog or frost.</param>
/// <param name="Hole">Where solid surfaces thin to keep the player in sight; zero for none.</param>
/// <param name="HolePlane">Upright in front of the player, below zero on the camera's side, where cover thins.</param>
/// <param name="Oversampling">The picture's pixels to the window's.</param>
/// <param name="Figure">
/// The box that the player fills in the picture, over which effects in front of him fade; zero for none.
/// </param>
/// <param name="FigurePlane">The upright plane through the player's middle, on the camera's side of which effects fade.</param>
internal readonly record struct ViewSetup(
    Matrix4x4 ViewProjection, ShadowFit Shadows, float ShadowBlur, bool HasWeather, Vector4 Hole = default,
    Vector4 HolePlane = default, float Oversampling = 1f, Vector4 Figure = default, Vector4 FigurePlane = default);
