namespace Thawline.Content;

/// <summary>Puts the next ad break off while the player stands here, so that none hides a ship's new part or its launch.</summary>
public sealed class AdTruce : Component, ITriggerStay
{
    public void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            UiManager.Instance.pellumSdk._time = 0f;
    }
}
