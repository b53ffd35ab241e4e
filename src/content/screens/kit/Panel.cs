namespace Thawline.Content;

/// <summary>A titled sheet of paper on a canvas of its own. Switch <see cref="Root"/> on to open it; it starts closed.</summary>
public sealed class Panel
{
    /// <summary>UI units the paper grows at its foot for a refusal, and the height of the refusal above the foot.</summary>
    private const float RefusalRoom = 50f, RefusalFoot = 32f;

    /// <summary>
    /// The corner buttons' size, and how far inside the paper's top right corner the close button's middle stands, so
    /// that it sits across the corner.
    /// </summary>
    private const float CornerButtonSize = 64f, CloseInsetX = 24f, CloseInsetY = 20f;

    /// <summary>
    /// UI units between the close button and the one beside it, which leave room for that one's badge and air beyond it,
    /// so that the two never read as one.
    /// </summary>
    private const float BesideGap = 48f;

    /// <summary>UI units by which the close button sticks out past the paper's side, for the window to leave.</summary>
    public const float CloseOverhang = CornerButtonSize / 2f - CloseInsetX;

    public required Canvas Canvas { get; init; }

    /// <summary>The column to fill. The paper grows with it, and is scaled down if the window is too small.</summary>
    public required Stack Body { get; init; }

    public required Label Title { get; init; }

    public Entity Root => Canvas.Entity;

    /// <summary>Takes the joystick away, and stops the cold, for as long as the panel is open.</summary>
    public Panel HoldingPlayer()
    {
        Root.Add(new HoldsPlayer());
        return this;
    }

    /// <summary>
    /// Adds a warning at the foot of the paper, hidden for now. While it shows the paper grows beneath the last row to hold
    /// it, so that it never lies on the frame or on a button, and the rest of the time the paper fits its rows.
    /// </summary>
    public Entity Refusal(string text)
    {
        Entity note = Body.Warning(text).Pinned(Anchor.Bottom, 0f, RefusalFoot).PoppingIn().Hidden().Named("Refusal").Entity;
        return note.With(new FootRoom(Body, RefusalRoom));
    }

    /// <summary>Adds the button named "Close". Without an action, it switches the panel off.</summary>
    public Button CloseButton(Action? close = null) => Body.IconButton("Close", Glyphs.Close, Palette.Warning, CornerButtonSize)
        .CenteredOn(Anchor.TopRight, -CloseInsetX, -CloseInsetY)
        .OnClick(close ?? (() => Root.SetActive(false)));

    /// <summary>A button as large as the close button, on the same line to its left.</summary>
    public Button BesideClose(string name, Sprite icon, Color color) => Body.IconButton(name, icon, color, CornerButtonSize)
        .CenteredOn(Anchor.TopRight, -(CloseInsetX + CornerButtonSize + BesideGap), -CloseInsetY);
}
