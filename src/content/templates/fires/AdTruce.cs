namespace Thawline.Content;

/// <summary>Puts off the ad break while the player stands here, so that none hides a ship's new part or its launch.</summary>
public sealed class AdTruce : Component, ITriggerStay
{
    public void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            UiManager.Instance.pellumSdk._time = 0f;
    }
}
