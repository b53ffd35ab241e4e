namespace Thawline.Content;

/// <summary>A titled sheet of paper on a canvas of its own. Switch <see cref="Root"/> on to open it; it starts closed.</summary>
public sealed class Panel
{
    /// <summary>UI units the paper grows at its foot for a refusal, and the height of the refusal above the foot.</summary>
    private const float RefusalRoom = 42f, RefusalFoot = 26f;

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
    public Button CloseButton(Action? close = null) => Body.IconButton("Close", Glyphs.Close, Palette.Warning, 64f)
        .CenteredOn(Anchor.TopRight, -24f, -20f)
        .OnClick(close ?? (() => Root.SetActive(false)));
}
