/*
 * Starts the throwing animation by key and supplies the spawns around it. The grenade and the
 * throw's end are left to outside callers, and a landing Granade asks Instance for its drawer, so
 * this must have started by then.
 */
namespace Thawline.Game;

/// <summary>The A key makes the player throw a grenade.</summary>
public sealed class Throw : Component, IUpdate
{
    private const string Throwing = "Throw";
    private const int ThrowState = 20;

    public required Template Granade, Drawer;
    public required Entity GranadePos;
    public required Animator playerAnim;

    public static Throw Instance => Singleton<Throw>.Required;

    public bool IsThrowing => playerAnim.GetInt(Throwing) != 0;

    public void OnUpdate()
    {
        if (!Input.WasPressed(Key.A))
            return;
        playerAnim.SetBool(Throwing, true);
        playerAnim.SetInt(AnimationStatesHolder.State, ThrowState);
    }

    /// <summary>
    /// The grenade takes its landing point from the position and facing of the rotating object it
    /// is spawned under.
    /// </summary>
    public void GranadeSpawn() =>
        Granade.Spawn(GranadePos.Position, GranadePos.Rotation, UiManager.Instance.playerControler.rotatingObject);

    public void ThrowFalse() => playerAnim.SetBool(Throwing, false);

    public Entity GranadeDrawer() => Drawer.Spawn(Scenes.Root);

    protected override void OnStart() => Singleton<Throw>.Current = this;
}
