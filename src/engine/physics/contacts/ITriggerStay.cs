namespace Thawline.Engine;

/// <summary>
/// Runs in every physics step of an overlap after its first. Only this kind of listener costs anything while at rest.
/// </summary>
public interface ITriggerStay : IContactListener
{
    void OnTriggerStay(Collider other);
}
