namespace Thawline.Playtest;

public sealed partial class Driver
{
    /// <summary>Long enough for a panel to pop or slide in.</summary>
    private const float PanelSeconds = 1f;

    /// <summary>The buttons that a player could press now, scrolling aside.</summary>
    public IEnumerable<Button> PressableButtons() => ActiveButtons().Where(button => FreePixel(button) is not null);

    /// <summary>Whether the control is usable, in view and not covered.</summary>
    public bool CanPress(Control control) => FreePixel(control) is not null;

    /// <summary>Scrolls the control into view and taps it with the pointer. Fails if a player could not.</summary>
    public void Tap(Control control)
    {
        if (!TryRunUntil(() => Reach(control), PanelSeconds))
            throw new InvalidOperationException($"{control.Entity.Path} cannot be pressed: {Obstacle(control)}.");
        if (Host.Input.PointerDown)
            Release();
        Press(FreePixelOf(control));

        // The pointer follows a control that is still sliding in.
        Host.Input.PointerPosition = FreePixel(control) ?? Host.Input.PointerPosition;
        Release();
    }

    /// <summary>Taps the button on the entity of that name. Of several, it takes one that can be pressed.</summary>
    public void TapButton(string name)
    {
        Button[] named = [];
        TryRunUntil(() => (named = [.. ActiveButtons().Where(button => button.Entity.Name == name)]).Any(Reach), PanelSeconds);
        Tap(named.FirstOrDefault(Reach) ?? named.FirstOrDefault()
            ?? throw new InvalidOperationException($"No active button is named \"{name}\"."));
    }

    public void TurnWheel(Vector2 pixel, float notches)
    {
        Host.Input.Wheel = notches;
        MovePointer(pixel);
    }

    /// <summary>Where a control takes the pointer, or its middle if it takes it nowhere.</summary>
    public Vector2 FreePixelOf(Control control) => FreePixel(control) ?? control.Rect.ScreenRect.Center;

    /// <summary>Does all the work of drawing a frame that needs no window.</summary>
    public void PaintUnseen()
    {
        Host.PrepareToDraw();
        new UiPainter(new BlindSurface()).PaintAll();
    }

    private static IEnumerable<Button> ActiveButtons() =>
        Scenes.Root.FindAll<Button>().Concat(Scenes.Lasting.FindAll<Button>()).Where(button => button.IsRunning);

    private static bool Reach(Control control)
    {
        if (control.IsUsable && FreePixel(control) is null)
            control.Entity.FindInParents<ScrollView>()?.ScrollTo(control.Rect);
        return FreePixel(control) is not null;
    }

    // The middle comes first; a big control may be covered there and free near its edges.
    private static Vector2? FreePixel(Control control)
    {
        if (!control.IsUsable)
            return null;
        Rect area = control.Rect.ScreenRect;
        foreach (Vector2 side in (ReadOnlySpan<Vector2>)[Anchor.Center, Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
        {
            Vector2 pixel = area.Min + area.Size * Vector2.Lerp(Anchor.Center, side, 0.8f);
            if (new Rect(Vector2.Zero, App.ScreenSize).Contains(pixel) && UiHitTest.ControlAt(pixel) == control)
                return pixel;
        }
        return null;
    }

    private static string Obstacle(Control control) => control switch
    {
        { IsRunning: false } => "it is not active",
        { Interactable: false } => "it is disabled",
        _ when UiHitTest.At(control.Rect.ScreenRect.Center) is { } cover && cover != control.Entity => $"{cover.Path} covers it",
        _ => "it is out of view",
    };

    private sealed class BlindSurface : IUiSurface
    {
        public void Fill(ReadOnlySpan<UiVertex> polygon, in UiInk ink) { }
    }
}
