namespace Thawline.Content;

/// <summary>What the shell's screens share in the way of motion.</summary>
public static class UiClips
{
    /// <summary>A counter's answer to a change.</summary>
    public static readonly Clip Bump = Clips.Once("Bump", 0.22f).Scale(Clip.Self, (0f, 1f), (0.35f, 1.14f), (1f, 1f));

    public static void SetAlpha(Entity entity, float alpha) => entity.Ui().Alpha = alpha;

    public static ClipPlayer Playing(this UiElement element, Clip clip) => element.Entity.Add(new ClipPlayer(clip));

    /// <summary>Clear until a clip fades it in.</summary>
    public static T Unseen<T>(this T element) where T : UiElement
    {
        element.Rect.Alpha = 0f;
        return element;
    }

    /// <summary>
    /// Keeps a canvas from the title screen. What is on it stays active, so the rules can work with it meanwhile.
    /// </summary>
    public static Canvas ShownFromPlay(this Canvas canvas, UiManager hub)
    {
        canvas.Enabled = false;
        hub.play.Add(() => canvas.Enabled = true);
        return canvas;
    }
}
