namespace Thawline.Playtest;

/// <summary>Each fire's place frozen and thawed, the edges of the lands, and what becomes of the snow.</summary>
internal static class LandShots
{
    private const float GrassSeconds = 2.5f;
    private const float PlaceDistance = 29f;

    private static readonly Land[] Lands = [WreckShore.Sites.Land, HarbourTown.Sites.Land, CrystalReach.Sites.Land];

    public static void Places(Shoot shoot)
    {
        foreach (Land land in Lands.Where(land => !land.IsTown))
        {
            shoot.Open(land.SceneIndex).Run(GrassSeconds);
            Tour(shoot, land, "frozen");
            shoot.Game.SkipToLate(land).Run(GrassSeconds);
            Tour(shoot, land, "thawed");
        }
    }

    public static void Edges(Shoot shoot)
    {
        foreach (Land land in Lands)
        {
            shoot.Open(land.SceneIndex).Run(GrassSeconds);
            Look(shoot, $"{land.SceneIndex}-whole", land.Bounds.Center.XZ(), land.Bounds.Size.X * 1.5f);
            for (int corner = 0; corner < land.Outline.Length; corner += 3)
                Look(shoot, $"{land.SceneIndex}-corner-{corner:00}", land.Outline[corner].From);
        }
    }

    public static void Snow(Shoot shoot)
    {
        Driver game = shoot.Open(root =>
        {
            MapCamera.Framing(root, default).Entity.SetActive(true);
            root.Child("Camera").With(new Camera()).Add(new CameraBrain());
        });
        Entity root = Scenes.Root;
        Atmosphere.Current.ShadowFloor = 0f;
        root.Show(Lattice.Build(new Rect(new Vector2(-30f), new Vector2(60f)), 50,
            at => new Vertex(at.AtHeight(0f), Vector3.UnitY, Palette.Grass)), material: new Material { Shading = Shading.Ground }, shadow: false);
        foreach (Rect tile in Lattice.Tiles(new Rect(new Vector2(-24f), new Vector2(48f)), 12f))
            SnowSheet.Lay(root, tile, 0f, SnowSheet.Grid(20));
        root.Show(new MeshBuilder().Fir(Palette.Pine, default).Build(), Place.At(-9f, 0f, 4f), Materials.Foliage);

        Entity zone = root.Child("Zone", Place.At(-6f, 0f, 0f).Scaled(5f)).With(new WarmZone());
        Entity flame = SnowBrushes.Melt(root.Child("Flame", Place.At(-4f, 0f, 0f).Scaled(2f, 1f, 3f))).Entity;
        for (game.Step(); game.Seconds < 7; game.Step())
        {
            flame.Euler = Vector3.UnitY * (90f + 80f * MathF.Sin((float)game.Seconds * 1.2f));
            flame.Translate(Vector3.UnitZ * 3f * Driver.FrameSeconds);
        }
        shoot.Take("trench");

        zone.TweenScale(14f, 2f);
        shoot.Strip("wave", seconds: 3f, frames: 6, columns: 3);
    }

    private static void Tour(Shoot shoot, Land land, string season)
    {
        foreach (FireSite fire in land.Fires)
            Look(shoot, $"{fire.Name}-{season}", fire.Near(0f, 1f), PlaceDistance);
    }

    private static void Look(Shoot shoot, string name, Vector2 at, float distance = MapCamera.Distance)
    {
        foreach (Canvas canvas in Scenes.Root.FindAll<Canvas>().Concat(Scenes.Lasting.FindAll<Canvas>()).Where(canvas => !canvas.InWorld))
            canvas.Enabled = false;
        Camera.Main!.Entity.Get<CameraBrain>().BlendSeconds = 0f;
        float further = 2f * (distance - MapCamera.Distance);
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (MapCamera.FogStart + further, MapCamera.FogEnd + further);
        MapCamera.Framing(Scenes.Root, at.AtHeight(Land.GroundY + 1f), distance).Entity.SetActive(true);
        shoot.Game.Step();
        shoot.Take(name);
    }
}
