namespace Thawline.Engine;

/// <summary>Lays out every visible canvas and draws it on a surface. Graphics paint through it in their own units.</summary>
public sealed partial class UiPainter(IUiSurface surface)
{
    private const float FaintestAlpha = 0.004f;
    private const float PressedShade = 0.88f;

    /// <summary>
    /// Units over which a list fades out at an edge that hides more of it: cut hard, a row sliced through its letters
    /// looks broken rather than scrolled.
    /// </summary>
    private const float ListFade = 26f;

    /// <summary>Bands in a fade, each a step fainter: fine enough to read as smooth.</summary>
    private const int FadeSteps = 6;

    private readonly List<Canvas> canvases = [];
    private readonly SignFader fader = new();
    private Matrix3x2 matrix;
    private Inherited state;

    /// <summary>Pixels to a unit of the graphic being drawn.</summary>
    public float Scale { get; private set; }

    public void PaintAll()
    {
        Canvas.CollectVisible(canvases);
        fader.Survey(canvases);
        foreach (Canvas canvas in canvases)
        {
            canvas.Opacity = fader.OpacityOf(canvas);
            Color tint = Color.White.WithAlpha(canvas.Visibility * canvas.Opacity);
            Paint(canvas.Rect, new Inherited(tint, new Rect(default, App.ScreenSize), false));
        }
        canvases.Clear();
    }

    /// <summary>A pixel in the units of the graphic being drawn.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(matrix, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : default;

    private static Inherited ShowState(Control control, UiRect rect, Inherited outer)
    {
        rect.Matrix = Matrix3x2.CreateScale(control.SettleScale(), rect.Area.Center) * rect.Matrix;
        Color tint = control.IsPressed ? outer.Tint * new Color(PressedShade, PressedShade, PressedShade) : outer.Tint;
        return outer with { Tint = tint, Grey = outer.Grey || !control.Interactable };
    }

    private void Paint(UiRect rect, Inherited inherited)
    {
        Entity entity = rect.Entity;
        inherited = inherited with { Tint = inherited.Tint.WithAlpha(inherited.Tint.A * rect.Alpha) };
        if (inherited.Tint.A < FaintestAlpha)
            return;
        if (entity.Find<Control>() is { ShowsState: true } control)
            inherited = ShowState(control, rect, inherited);
        if (entity.Find<IDrawnMotion>() is { } moving)
            rect.Matrix = moving.Motion(rect.Area) * rect.Matrix;

        PaintGraphics(rect, inherited);
        if (rect.Clips)
        {
            Vector2 min = Vector2.Max(inherited.Window.Min, rect.PixelBounds.Min);
            inherited = inherited with { Window = new Rect(min, Vector2.Min(inherited.Window.Max, rect.PixelBounds.Max) - min) };
        }

        rect.PlaceChildren();
        Inherited content = entity.Find<ScrollView>() is { } scroll ? inherited with { Fades = Fades(scroll, rect) } : inherited;
        for (int i = 0; i < entity.Children.Count; i++)
        {
            // A scroll view's first child is what scrolls; the rest, such as its thumb, stay whole.
            if (UiRect.OfShown(entity.Children[i]) is { } child)
                Paint(child, i == 0 ? content : inherited);
        }
    }

    /// <summary>Pixels over which the content fades at the view's foot and at its head.</summary>
    private static Vector2 Fades(ScrollView scroll, UiRect rect)
    {
        float span = MathF.Min(ListFade * MathF.Sqrt(MathF.Abs(rect.Matrix.GetDeterminant())), rect.PixelBounds.Size.Y / 4f);
        return new Vector2(scroll.HidesBelow ? span : 0f, scroll.HidesAbove ? span : 0f);
    }

    private void PaintGraphics(UiRect rect, Inherited inherited)
    {
        (matrix, state, Scale) = (rect.Matrix, inherited, MathF.Sqrt(MathF.Abs(rect.Matrix.GetDeterminant())));
        for (int i = 0; Scale > Maths.Epsilon && i < rect.Entity.Components.Count; i++)
        {
            if (rect.Entity.Components[i] is Graphic { IsRunning: true, Color.A: >= FaintestAlpha } graphic)
                graphic.Draw(this, rect.Area);
        }
    }

    /// <summary>What a rectangle hands down to those in it.</summary>
    /// <param name="Fades">Pixels over which what is drawn fades out at the window's foot (x) and head (y).</param>
    private readonly record struct Inherited(Color Tint, Rect Window, bool Grey, Vector2 Fades = default);
}
