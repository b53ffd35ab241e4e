namespace Thawline.Content;

/// <summary>
/// Leans the follow camera from the player towards a near target, so that what the player aims at stays in the clear
/// part of the window rather than under the banner at its foot.
/// </summary>
public sealed class LeaningView : Component, IUpdate
{
    /// <summary>Of the way to the target, how far the view leans: a little past halfway, as the banner takes the foot.</summary>
    private const float Share = 0.62f;

    /// <summary>The furthest lean, so that the player never leaves the window.</summary>
    private const float Furthest = 6f;

    /// <summary>A target further than this is left to the arrow and the edge marker.</summary>
    private const float Reach = 16f;

    private CameraPropertiesStateWise? view;
    private Vector3 rest;

    /// <summary>The lean for a target this far from the player, along the ground.</summary>
    public static Vector3 Lean(Vector3 toTarget)
    {
        Vector3 flat = toTarget.WithY(0f);
        float distance = flat.Length();
        return distance > Reach ? Vector3.Zero : flat * MathF.Min(Share, Furthest / MathF.Max(distance, Maths.Epsilon));
    }

    protected override void OnEnable()
    {
        view = Scenes.Root.FindInChildren<MtCameraSys>()?.cameraProperties[0];
        rest = view?.offset ?? rest;
    }

    protected override void OnDisable()
    {
        if (view is not null)
            view.offset = rest;
    }

    public void OnUpdate()
    {
        if (view is not null)
            view.offset = rest + Lean(Entity.Position - UiManager.Instance.playerControler.Entity.Position);
    }
}
