namespace Thawline.Desktop;

/// <summary>
/// The order among lit meshes. An outline is drawn where the scenery has already covered it, and before its own figure,
/// which would otherwise count as cover too.
/// </summary>
internal enum Turn
{
    Scenery,
    Outline,
    Figure,
}
