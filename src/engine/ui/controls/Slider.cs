/*
 * Turns the position of a press or drag into a number between two limits and mirrors it in an
 * optional fill and handle. Pointer input, limit changes and outside assignments all go through
 * the Value setter, which limits the number, moves the visuals and then raises Changed if it
 * differs. Enabling refreshes the visuals alone.
 */
namespace Thawline.Engine;

/// <summary>Picks a value by where the pointer is across its width.</summary>
public sealed class Slider : Control, IDrag
{
    private float value;

    public Slider() => ShowsState = false;

    public Signal<float> Changed { get; } = new();

    /// <summary>Filled as far as the value.</summary>
    public Picture? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min { get; set => ChangeLimit(ref field, value); }

    public float Max { get; set => ChangeLimit(ref field, value); } = 1f;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            // Min is applied last, so it wins while it exceeds Max: setting Min to 5 with Max
            // still 1 gives 5.
            this.value = MathF.Max(MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max), Min);
            ShowValue();
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public void OnDragBegin(Vector2 pixel) { }

    public void OnDrag(Vector2 pixel) => OnPress(pixel);

    public void OnDragEnd(Vector2 pixel) { }

    internal override void OnPress(Vector2 pixel)
    {
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Rect.FractionAt(pixel).X);
    }

    protected override void OnEnable() => ShowValue();

    private void ChangeLimit(ref float limit, float to)
    {
        limit = to;
        // Sends the stored number through the setter again, so narrowing a limit can move it and
        // raise Changed.
        Value = value;
    }

    private void ShowValue()
    {
        float share = Maths.InverseLerp(Min, Max, value);
        Fill?.Fill = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
