namespace Thawline.Content;

/// <summary>
/// Takes another entity along, on and off with this one and to where it stands, for what may not lie inside it.
/// </summary>
public sealed class Accompanied(Entity companion) : Component, ILateUpdate
{
    public void OnLateUpdate() => companion.Position = Entity.Position;

    protected override void OnEnable()
    {
        companion.Position = Entity.Position;
        companion.SetActive(true);
    }

    protected override void OnDisable() => companion.SetActive(false);
}
