namespace Thawline.Engine;

/// <summary>Takes the drags that begin on its entity or below it. It hears nothing while it is not running.</summary>
public interface IDrag
{
    /// <summary>Given where the pointer went down.</summary>
    void OnDragBegin(Vector2 pixel);

    void OnDrag(Vector2 pixel);

    void OnDragEnd(Vector2 pixel);
}
