namespace Thawline.Content;

/// <summary>Makes a UI element spring up, or only fade in, each time it is switched on.</summary>
public sealed class PopIn : UiElement
{
    private const float Seconds = 0.22f;

    private Tween? tween;

    /// <summary>1 leaves just the fade.</summary>
    public float StartScale { get; init; } = 0.8f;

    protected override void OnEnable()
    {
        Show(0f);
        tween = Tween.Progress(Entity, Seconds, Show).WithEase(Ease.OutBack).InRealTime();
    }

    protected override void OnDisable() => tween?.Kill();

    private void Show(float progress)
    {
        Rect.Alpha = Maths.Clamp01(progress);
        Entity.LocalScale = new Vector3(float.Lerp(StartScale, 1f, progress));
    }
}
