namespace Thawline.Engine;

/// <summary>Finds what the pointer would land on. It needs no window.</summary>
public static class UiHitTest
{
    /// <summary>The topmost entity at a pixel that takes or blocks the pointer.</summary>
    public static Entity? At(Vector2 pixel)
    {
        List<Canvas> canvases = ListPool<Canvas>.Rent();
        Canvas.CollectVisible(canvases);
        Entity? hit = null;
        for (int i = canvases.Count - 1; hit is null && i >= 0; i--)
            hit = canvases[i].Opacity > 0f ? Search(canvases[i].Rect, pixel) : null;
        ListPool<Canvas>.Return(canvases);
        return hit;
    }

    /// <summary>The control that a press on a pixel would go to, usable or not.</summary>
    public static Control? ControlAt(Vector2 pixel) => Nearest<Control>(At(pixel));

    /// <summary>Looks from the entity up to its canvas.</summary>
    internal static T? Nearest<T>(Entity? entity) where T : class
    {
        if (entity is null)
            return null;
        return entity.Find<T>() ?? (entity.Find<Canvas>() is null ? Nearest<T>(entity.Parent) : null);
    }

    private static Entity? Search(UiRect rect, Vector2 pixel)
    {
        Entity entity = rect.Entity;
        bool inside = rect.Area.Contains(rect.ToLocal(pixel));
        if (rect.IgnoresPointer || rect.Clips && !inside)
            return null;

        rect.PlaceChildren();
        for (int i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (UiRect.OfShown(entity.Children[i]) is { } child && Search(child, pixel) is { } hit)
                return hit;
        }
        return inside && TakesPointer(rect) ? entity : null;
    }

    private static bool TakesPointer(UiRect rect) =>
        rect.BlocksPointer || rect.Entity.Find<Control>() is not null || rect.Entity.Find<IDrag>() is not null;
}
