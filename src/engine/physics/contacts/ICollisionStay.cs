namespace Thawline.Engine;

/// <summary>Runs in every physics step of a touch between solids after its first.</summary>
public interface ICollisionStay : IContactListener
{
    void OnCollisionStay(Collider other);
}
