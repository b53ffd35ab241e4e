namespace Thawline.Engine;

/// <summary>A collider began to overlap this entity's, and at least one of the two is a trigger.</summary>
public interface ITriggerEnter : IContactListener
{
    void OnTriggerEnter(Collider other);
}
