namespace Thawline.Engine;

/// <summary>A solid began to touch this entity's solid.</summary>
public interface ICollisionEnter : IContactListener
{
    void OnCollisionEnter(Collider other);
}
