/*
 * Drives buttons, scroll lists, drag areas, sliders and toggles with a simulated pointer and
 * checks what they report. The Driver of a shared UiStage presses, moves and releases in window
 * pixels, and callbacks add to a counter or a list that the test compares at the end. xUnit makes
 * a new instance for each test, so stage and counter start fresh.
 */
namespace Thawline.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640f, 360f);

    private readonly UiStage stage = new();
    private int clicks;

    private Driver Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void OnlyAWholePressOnAUsableUncoveredButtonClicks()
    {
        Button button = stage.Canvas.Button("Go").OnClick(() => clicks++);
        Game.Tap(button);
        Assert.Same(button.Entity, UiPointer.Selected);

        // Neither half of a click counts: first the press lands on the button and the release
        // elsewhere, then the other way round.
        Game.Drag(Middle, Vector2.Zero);
        Game.Drag(Vector2.Zero, Middle);
        button.Interactable = false;
        Game.Tap(Middle);
        button.Interactable = true;
        // The backdrop lies on a canvas of higher order, so it takes the tap although the button
        // itself is usable again.
        Scenes.Root.Screen("Over", 1).Backdrop();
        Game.Tap(Middle);

        Assert.Equal(1, clicks);
        Assert.Empty(Game.PressableButtons());
        Assert.Contains("Backdrop covers it", Assert.Throws<InvalidOperationException>(() => Game.TapButton("Go")).Message);
    }

    [Fact]
    public void AListScrollsFromItsButtonsWithoutClickingThemAndHidesTheRest()
    {
        Stack list = stage.Canvas.Column().Sized(400f, 0f).ScrollList(300f);
        // Each row adds its own number plus one, so the total tells which row was clicked: row 19
        // alone gives 20.
        Button[] buttons = [.. Enumerable.Range(0, 20).Select(i => list.Button($"Row {i}").OnClick(() => clicks += 1 + i))];
        var view = list.Entity.FindInParents<ScrollView>()!;
        Assert.False(Game.CanPress(buttons[5]));

        Vector2 grip = buttons[1].Rect.ScreenRect.Center;
        Game.Drag(grip, grip + new Vector2(0f, 200f));
        Assert.Equal(grip.Y + 200f, buttons[1].Rect.ScreenRect.Center.Y, 30f);
        Assert.Equal(0, clicks);

        // The wheel turns far past the end, so the position must stop at 1, where the last row can
        // be pressed.
        Game.TurnWheel(Middle, 100f);
        Assert.Equal(1f, view.NormalizedPosition.Y);
        Game.TapButton("Row 19");
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void ADragAreaHearsNothingWhileDisabledAndKeepsAHeldFinger()
    {
        DragLog log = stage.Canvas.Layer("Area").Entity.Add(new DragLog());
        Game.Press(Middle);
        Game.MovePointer(Middle + new Vector2(50f, 0f));
        // A finger held still for a second must add no entry to the log.
        Game.Run(1f);
        log.Enabled = false;
        Game.MovePointer(Middle + new Vector2(60f, 0f));
        // The press outlives the disabled spell: the move to 700 goes unheard, but 710 arrives as
        // a drag without a second begin.
        log.Enabled = true;
        Game.MovePointer(Middle + new Vector2(70f, 0f));
        Game.Release();

        log.Enabled = false;
        Game.Drag(Middle, Vector2.Zero);
        Assert.Equal(["begin 640", "drag 690", "drag 710", "end 710"], log.Heard);
    }

    [Fact]
    public void SlidersAndTogglesReportEachChangeOnce()
    {
        List<object> changes = [];
        Slider slider = stage.Canvas.Slider(400f);
        (slider.Max, slider.WholeNumbers) = (10f, true);
        slider.Changed.Add(value => changes.Add(value));
        Toggle toggle = stage.Canvas.Switch("Switch").Pinned(Anchor.Top);
        toggle.Changed.Add(on => changes.Add(on));

        // The press, just right of the bar's middle, rounds to 5. Both frames of the drag already
        // lie beyond the right end, so the value stops at 10 and is reported once.
        Game.Drag(Middle + new Vector2(5f, 0f), new Vector2(1200f, 0f), frames: 2);
        Game.Tap(toggle);
        Assert.Equal([5f, 10f, true], changes);
        Assert.True(toggle.OnLook!.IsActive && !toggle.OffLook!.IsActive);
    }

    [Fact]
    public void FramesWithOrWithoutPointingAllocateNothing()
    {
        Panel panel = Scenes.Root.Modal("Panel", "Title");
        panel.Body.ScrollList(200f).Card().Button("Go");
        panel.Root.SetActive(true);
        Game.Run(1f);
        // This first round gets one-time allocations out of the way, so that the measured round
        // shows only what every frame costs.
        Frames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (int frame = 0; frame < 20; frame++)
            {
                // Integer division moves the pointer on every second frame only, so frames with
                // and without movement are both measured.
                Game.Host.Input.PointerPosition = Middle + new Vector2(frame / 2, 0f);
                Game.Host.Tick(Driver.FrameSeconds);
            }
        }
    }

    private sealed class DragLog : Component, IDrag
    {
        public List<string> Heard { get; } = [];

        public void OnDragBegin(Vector2 pixel) => Heard.Add($"begin {pixel.X}");

        public void OnDrag(Vector2 pixel) => Heard.Add($"drag {pixel.X}");

        public void OnDragEnd(Vector2 pixel) => Heard.Add($"end {pixel.X}");
    }
}
