namespace Thawline.Desktop;

/// <summary>Sets the graphics card up for a surface, in the way its pass needs.</summary>
internal interface ISurfaceBinder
{
    /// <param name="area">Where what is drawn with it lies.</param>
    void Bind(in Surface surface, in Bounds area);
}
