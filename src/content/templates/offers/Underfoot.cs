namespace Thawline.Content;

/// <summary>Presses a body flat while the player stands in the trigger beside it, so that it hides no legs.</summary>
public sealed class Underfoot(Entity body) : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Low enough to stay under the player's boots, high enough that the lid still glows.</summary>
    public const float Pressed = 0.12f;

    private const float Seconds = 0.15f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Press(Pressed, Ease.OutQuad);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Press(1f, Ease.OutBack);
    }

    private void Press(float height, Ease ease)
    {
        body.KillTweens();
        body.TweenScale(new Vector3(1f, height, 1f), Seconds).WithEase(ease);
    }
}
