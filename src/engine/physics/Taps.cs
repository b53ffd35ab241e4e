namespace Thawline.Engine;

/// <summary>Hands a press of the pointer to the thing in the world under it.</summary>
internal static class Taps
{
    public static void Deliver()
    {
        if (!Input.WentDown || IsCovered() || Camera.Main is not { } camera)
            return;
        if (!Physics.Cast<ITap>(camera.ScreenRay(Input.Pointer), float.PositiveInfinity, camera.LayerMask, out RayHit hit))
            return;
        foreach (Component component in hit.Entity.Components.ToArray())
        {
            if (component is ITap tapped && component.IsRunning)
                Guard.Run(tapped, static target => target.OnTap());
        }
    }

    // The bare area that steers the player lies over the whole world, and so must let taps through.
    private static bool IsCovered() =>
        UiHitTest.At(Input.Pointer) is { } cover && cover.Find<IDrag>() is null or Control or ScrollView;
}
