namespace Thawline.Engine;

// Placing runs from a canvas downwards, and its results hold only until something changes.
public sealed partial class UiRect
{
    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    internal Rect Area { get; private set; }

    /// <summary>From its own space to pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal Rect PixelBounds
    {
        get
        {
            Vector2 across = new Vector2(Matrix.M11, Matrix.M12) * Area.Size.X;
            Vector2 up = new Vector2(Matrix.M21, Matrix.M22) * Area.Size.Y;
            Vector2 size = Vector2.Abs(across) + Vector2.Abs(up);
            return new Rect(Vector2.Transform(Area.Center, Matrix) - size / 2f, size);
        }
    }

    private UiRect? ParentRect => Entity.Parent is { } parent && Entity.Find<Canvas>() is null ? Of(parent) : null;

    /// <summary>The rectangle of a child that is switched on and belongs to the same canvas.</summary>
    internal static UiRect? OfShown(Entity child) => child.IsActiveSelf && child.Find<Canvas>() is null ? Of(child) : null;

    /// <summary>Not a number while the rectangle is scaled to nothing, so that no point lies in it.</summary>
    internal Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(Matrix, out Matrix3x2 inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal void PlaceRoot(Vector2 size, Vector2 pivotPixel, Vector2 scale)
    {
        Area = new Rect(-Pivot * size, size);
        Matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pivotPixel);
    }

    /// <summary>Puts it into a slot of the parent's space, with its content drawn at a scale.</summary>
    internal void Place(UiRect parent, Rect slot, float scale = 1f)
    {
        Area = new Rect(-Pivot * slot.Size / scale, slot.Size / scale);
        Vector2 across = Entity.LocalRotation.Rotate(Vector3.UnitX).AsVector2() * Entity.LocalScale.X * scale;
        Vector2 up = Entity.LocalRotation.Rotate(Vector3.UnitY).AsVector2() * Entity.LocalScale.Y * scale;
        Vector2 origin = slot.Min + Pivot * slot.Size + Entity.LocalPosition.AsVector2();
        Matrix = new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y) * parent.Matrix;
    }

    internal void PlaceChildren()
    {
        Layout? layout = Entity.Find<Layout>();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (OfShown(Entity.Children[i]) is { } child && (layout is null || child.IgnoresLayout))
                child.PlaceByAnchors(this);
        }
        layout?.Arrange(Area);
    }

    /// <summary>Places this rectangle alone, by way of those above it.</summary>
    internal void Resolve()
    {
        if (ParentRect is not { } parent)
        {
            PlaceRoot(PreferredSize(), Vector2.Zero, Vector2.One);
            Entity.Find<Canvas>()?.TryPlace(Camera.Main);
            return;
        }

        parent.Resolve();
        PlaceByAnchors(parent);
        parent.Entity.Find<Layout>()?.Arrange(parent.Area);
    }

    private void PlaceByAnchors(UiRect parent)
    {
        Vector2 span = (AnchorMax - AnchorMin) * parent.Area.Size;
        float width = MathF.Max(span.X + PreferredWidth(), 0f);
        var size = new Vector2(width, MathF.Max(span.Y + PreferredHeight(width), 0f));
        Vector2 pivot = parent.Area.Min + AnchorMin * parent.Area.Size + span * Pivot + AnchoredPosition;
        Place(parent, new Rect(pivot - Pivot * size, size));
    }
}
