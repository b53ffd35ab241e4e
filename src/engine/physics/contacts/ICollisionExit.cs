namespace Thawline.Engine;

/// <summary>Two solids moved apart.</summary>
public interface ICollisionExit : IContactListener
{
    void OnCollisionExit(Collider other);
}
