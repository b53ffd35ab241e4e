namespace Thawline.Engine;

/// <summary>An overlap ended by movement. Disabling or destroying a collider ends its overlaps silently.</summary>
public interface ITriggerExit : IContactListener
{
    void OnTriggerExit(Collider other);
}
