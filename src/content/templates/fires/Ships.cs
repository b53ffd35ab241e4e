namespace Thawline.Content;

/// <summary>Builds a ship's slipway, on which the ship grows as it is fed.</summary>
public static class Ships
{
    public static readonly Vector3 PadOffset = new(0f, 0f, -4.2f);

    private const float PadRadius = 1.6f;

    public static ShipManager Ship(this Entity parent, string name, Vector3 position, Livery livery, Cost[][] parts)
    {
        Entity yard = parent.Child(name + " yard", position);
        yard.Show(ShipModels.Slipway, material: Materials.Scenery)
            .Add(new BoxCollider { Size = new Vector3(ShipModels.Length, 6f, ShipModels.Width + 0.6f) });
        Entity pad = yard.Child(name, PadOffset).StandingRoom(PadRadius);
        pad.PadMark(PadRadius);
        Collections[] needs = NeedTables.ByLevel(parts);
        return pad.Add(new ShipManager
        {
            allNeeds = needs,
            collectionPoint = yard.Child("Hold", Vector3.UnitY * 2f),
            UICanvas = yard.Needing(needs, new Vector3(0f, 2.4f, -2.4f), Glyphs.Ship),
            ShipParts = [.. ShipModels.Parts(livery).Select(part => yard.Show(part).Hidden())],
        });
    }
}
