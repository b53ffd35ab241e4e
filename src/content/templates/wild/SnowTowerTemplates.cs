/*
 * Assembles a tower in two parts: what hangs from the body moves with it, while the footing,
 * collider, banner, progress bar and timer hang from the tower and stay put. Build ends by handing
 * SnowTower the pieces, with the bar, timer and reward sparkle hidden.
 */
namespace Thawline.Content;

/// <summary>Puts a snow tower together. The chest rides on its roof, and so comes down with it.</summary>
public static class SnowTowerTemplates
{
    /// <summary>Down, the roof still clears the snow.</summary>
    private const float Stump = 0.55f;

    private const float Side = 3.2f;

    private static readonly Vector3 SignFoot = new(0f, 0.2f, -2.9f);
    private static readonly Vector3 BarPlace = new(0f, 0.6f, -1.9f);

    /// <summary>
    /// Three full swings that fade to nothing, so the keep ends upright; the first peak, at a
    /// twelfth of the way, is about 1.8 and 3.7.
    /// </summary>
    private static Clip Shudder => field ??= Clips.Once("Shudder", 0.5f)
        .Track(Clip.Self, Channel.Rotation, phase => new Vector3(2f, 0f, 4f) * (1f - phase) * MathF.Sin(phase * 3f * MathF.Tau));

    /// <summary>
    /// The lid stays shut at first, swings past to 125 and settles back at 105.
    /// </summary>
    private static Clip Open => field ??= Clips.Once("Open", 1.1f).Pitch(Clip.Self, (0.45f, 0f), (0.8f, 125f), (1f, 105f));

    public static void Build(Entity tower, int hits, AllInventoryAssets[] stock)
    {
        tower.Tag = Tags.SnowTower;
        tower.Show(SnowTowerModel.Footing);
        // Centred on the tower's foot, so only half the doubled height stands above it, up to the
        // roof.
        tower.Add(new BoxCollider { Size = new Vector3(Side, SnowTowerModel.Height * 2f, Side) });

        Entity body = tower.Child("Body");
        Entity keep = body.Show(SnowTowerModel.Keep, Origin.Turned(0f, 180f, 0f));
        keep.Show(SnowTowerModel.Flag, SnowTowerModel.FlagTop).Playing(Clips.Loop("Flutter", 1.3f).Swing(Clip.Self, yaw: 22f));
        // The half turn undoes the keep's own, so the chest faces the tower's front.
        Entity chest = keep.Show(ChestModels.Body(Palette.Token), At(0f, SnowTowerModel.Height, 0f).Turned(0f, 180f, 0f));
        Entity lid = chest.Show(ChestModels.Lid(Palette.Token), At(ChestModels.Hinge));

        Stack banner = tower.Sign(SignFoot);
        foreach (AllInventoryAssets entry in stock)
            banner.Icon(entry.name.Icon(), 40f);
        Canvas progress = tower.WorldCanvas(BarPlace, "Progress").Hidden();
        Canvas timer = tower.WorldCanvas(BarPlace + Vector3.UnitY * 1.5f, "Timer").Hidden();

        // The roof sits at the model's height within the body, so lowering the body to lastPos
        // leaves it at Stump.
        tower.Add(new SnowTower
        {
            AllInventories = stock,
            maxHit = hits,
            lastPos = Stump - SnowTowerModel.Height,
            towerTransform = body,
            anim = keep.Add(new ClipPlayer(Shudder)),
            chest = chest,
            chestTop = lid,
            animChestOpen = lid.Add(new ClipPlayer(Open)),
            partColReward = chest.Emit(Fx.Sparkle, At(0f, 0.7f, 0f)).Entity.Hidden(),
            bannerUi = banner.Entity,
            fillbarUi = progress.Entity,
            fillbar = progress.Bar(Palette.Sky, 140f, 26f).Fill,
            timerUi = timer.Entity,
            timerTxt = timer.Chip(Glyphs.Clock).Label,
        });
    }
}
