namespace Thawline.Engine;

/// <summary>The pointer went down on a collider of this entity. Colliders that take no taps never stand in the way.</summary>
public interface ITap
{
    void OnTap();
}
