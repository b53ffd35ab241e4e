/*
 * Builds the slot machine's modal and gives its reels and spin button to a SlotMachine, which runs
 * the game. Build lays a window inside a cabinet, Reel adds one drum to that window for each slot,
 * and Cell is the method a reel uses to make its cells. CellSize ties the two together, as it sets
 * both the cell and the drum's height.
 */
using Tolvane.Loyalty.Games;

namespace Thawline.Content;

/// <summary>The slot machine's panel.</summary>
internal static class SlotsScreen
{
    private const int Reels = 3;

    private static readonly Vector2 CellSize = new(150f, 112f);

    public static LoyaltyGame Build(Entity root)
    {
        Panel panel = root.Modal("Slots panel", "Slots", 660f, Palette.Warning).OnWallpaper(Palette.Ink);
        panel.CloseButton();
        Stack cabinet = panel.Body.Row().Padded(new Insets(44f, 18f, 44f, 24f)).Backed(Skins.Card(Palette.Warning));
        Stack window = cabinet.Row(6f).Padded(6f).Backed(Skins.Rounded, Palette.Ink);
        SlotMachine machine = root.Child("Slots game").Add(new SlotMachine
        {
            Root = panel.Root,
            Slots = [.. Enumerable.Range(0, Reels).Select(_ => Reel(window))],
            SpinButton = panel.Body.Button("Spin").AtLeast(260f, 76f),
        });
        // The two arrows sit 36 inside the cabinet's edges, within its side padding of 44, and the
        // right one is mirrored to point inwards.
        cabinet.Icon(Glyphs.Play, 54f).Tinted(Palette.Coin).CenteredOn(Anchor.Left, 36f, 3f);
        cabinet.Icon(Glyphs.Play, 54f).Tinted(Palette.Coin).CenteredOn(Anchor.Right, -36f, 3f).Mirrored();
        machine.SpinButton.OnClick(machine.Spin);
        machine.Finished.Add(Cheers.For(panel, "Jackpot!"));
        return machine;
    }

    private static Slot Reel(Stack window)
    {
        // A unit over three cells, so that rounding cannot make it count two.
        Picture drum = window.Image(Skins.Rounded, CellSize.X, CellSize.Y * 3f + 1f).Tinted(Palette.Paper);
        // With cells 112 high, the drum is 337 high where three cells take 336.
        Slot reel = drum.Put(new Slot { CellPrefab = Cell }).Covering();
        // Cells that reach past the drum must be cut off at its edge.
        reel.Rect.Clips = true;
        // Added after the reel so that the shade lies over the cells.
        drum.Image(LoyaltyArt.ReelShade).Covering();
        return reel;
    }

    private static Entity Cell()
    {
        UiRect cell = new Entity("Cell").Add(new UiRect { Size = CellSize });
        // The icon starts with no picture; the cell has this list to take one from.
        return cell.Entity.Add(new SlotCell
        {
            Icon = cell.Icon(null, 96f),
            Sprites =
            [
                Glyphs.Flame, Glyphs.Snowflake, Glyphs.Coin, Glyphs.Heart, Glyphs.Paw,
                Glyphs.Token, Glyphs.Ship, Glyphs.Gift, Glyphs.Bolt, Glyphs.Crown,
            ],
        }).Entity;
    }
}
