namespace Thawline.Desktop;

/// <summary>Sets the graphics card up for a surface, in the way its pass needs.</summary>
internal interface ISurfaceBinder
{
    void Bind(in Surface surface);
}
