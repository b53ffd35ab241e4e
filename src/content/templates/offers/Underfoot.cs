namespace Thawline.Content;

/// <summary>
/// Presses its entity flat while the player's body is within reach of it, so that it hides no legs. It asks rather than
/// waits to be told, since a trigger that is switched off never says that the player left.
/// </summary>
public sealed class Underfoot(float reach) : Component, ILateUpdate
{
    /// <summary>Low enough to stay under the player's boots, high enough that the lid still glows.</summary>
    public const float Pressed = 0.12f;

    /// <summary>The share of the way to its new height that it goes in a second.</summary>
    private const float Speed = 14f;

    private const float Close = 0.005f;

    public void OnLateUpdate()
    {
        float wanted = Wanted(), height = Entity.LocalScale.Y;
        if (height == wanted)
            return;
        height = MathF.Abs(wanted - height) < Close ? wanted : float.Lerp(height, wanted, Maths.Clamp01(Speed * Clock.Delta));
        Entity.LocalScale = new Vector3(1f, height, 1f);
    }

    protected override void OnEnable() => Entity.LocalScale = new Vector3(1f, Wanted(), 1f);

    private float Wanted() =>
        Singleton<UiManager>.Current?.playerControler is { } player
        && Vector2.Distance(player.Entity.Position.XZ(), Entity.Position.XZ()) < reach + PlayerTemplate.Girth ? Pressed : 1f;
}
