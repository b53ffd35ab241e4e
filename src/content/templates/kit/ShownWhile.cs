namespace Thawline.Content;

/// <summary>
/// Shows one entity while a condition holds, and perhaps another while it does not. It looks late in the frame, after
/// the routines that give and take: a ship's sign looked early and outlived its last need by a frame.
/// </summary>
public sealed class ShownWhile(Func<bool> condition, Entity shown, Entity? otherwise = null) : Component, ILateUpdate
{
    public void OnLateUpdate()
    {
        bool holds = condition();
        shown.SetActive(holds);
        otherwise?.SetActive(!holds);
    }
}
