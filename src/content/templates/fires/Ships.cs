namespace Thawline.Content;

/// <summary>Builds a ship's slipway, on which the ship grows as it is fed.</summary>
public static class Ships
{
    public static readonly Vector3 PadOffset = new(0f, 0f, -4.2f);

    private const float PadRadius = 1.6f;
    private const float ViewRadius = 3f;

    /// <summary>UI units from the sign's top edge up to the middle of the part's name, which stands clear of the edge.</summary>
    private const float PartNameRise = 18f;

    public static ShipManager Ship(this Map map, string name, Site site, Livery livery, Cost[][] parts)
    {
        Entity yard = map.Stand(name + " yard", site.At);
        yard.Show(ShipModels.Slipway, material: Materials.Scenery)
            .Add(new BoxCollider { Size = new Vector3(ShipModels.Length, 6f, ShipModels.Width + 0.6f) });
        Entity pad = yard.Child(name, PadOffset).StandingRoom(PadRadius).With(new AdTruce());
        pad.PadMark(PadRadius);
        map.Claim(pad.Position.XZ(), PadRadius * 2f);

        // The usual view cuts the masts off.
        Entity view = MapCamera.Framing(yard, new Vector3(0f, 1.8f, -1f), distance: 27f, pitch: 40f).Entity;
        pad.Add(new ShownWhile(() => pad.DistanceTo(map.Player.Entity) < ViewRadius, view));
        Entity hull = yard.Child("Hull");
        Stack sign = pad.Sign(new Vector3(0f, 0f, -3.9f), color: Palette.Paper);
        Collections[] needs = NeedTables.ByLevel(parts);
        ShipManager ship = pad.Add(new ShipManager
        {
            allNeeds = needs,
            collectionPoint = yard.Child("Hold", Vector3.UnitY * 2f).Splashing(Fx.Pocketed, At(0f, 1.5f, -1f).Scaled(1.6f)),
            UICanvas = sign.Listing(needs, Glyphs.Ship, map.Hud),
            ShipParts = [.. ShipModels.Parts(livery).Select(part => hull.Show(part).Hidden())],
        });
        ship.ExplainPause(-Vector3.UnitZ * 4.6f, () => !ship.incCover);

        // In front of the pad, level with the fire beside the slipway: slid in from the window's edge or past the HUD's
        // columns, it would lie across that fire. Seen from the pad it stands mid-window, and needs no sliding.
        sign.Unslid();
        ShowOnceThawed(map, ship, pad);
        for (int i = 0; i < parts.Length; i++)
            NamePart(sign, ship, i);
        return ship;
    }

    /// <summary>
    /// Until its fire's warmth reaches it, the pad lies under the snow, and the sign would name a patch of bare snow. The
    /// fires are built after the ship, so they are found when first asked for.
    /// </summary>
    private static void ShowOnceThawed(Map map, ShipManager ship, Entity pad)
    {
        CenterPoint[]? fires = null;
        pad.Add(new ShownWhile(
            () => !ship.maxed && (fires ??= [.. map.Root.FindAll<CenterPoint>()]).Warm(pad.Position, 0f), ship.UICanvas));
    }

    private static void NamePart(Stack sign, ShipManager ship, int part)
    {
        Label name = sign.Caption($"{ShipTable.Parts[part]}  {part + 1}/{ShipTable.Parts.Length}", 24f)
            .CenteredOn(Anchor.Top, 0f, PartNameRise).Hidden();
        sign.Entity.Add(new ShownWhile(() => ship.upgradeLevel == part, name.Entity));
    }
}
