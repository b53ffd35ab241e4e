/*
 * Checks which warm zones are handed to a draw call, given the box it covers. Zones are placed in
 * a live scene, Find gathers those in the view, and Choose then narrows them to one box, so Find
 * must come first. One ZonesInView serves several Choose calls, each replacing the previous
 * choice.
 */
using Thawline.Desktop;

namespace Thawline.Tests;

public sealed class ZonesInViewTests : IDisposable
{
    /// <summary>Sees the whole of a land from high above.</summary>
    private static readonly Frustum Everything = new(Matrix4x4.CreateOrthographic(2000f, 2000f, -1000f, 1000f)
        * Matrix4x4.CreateRotationX(MathF.PI / 2f));

    private readonly Driver game = new(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACallIsGivenTheZonesThatReachItAndNoneThatCannot()
    {
        Zone(new Vector2(0f, 0f), radius: 5f);
        Zone(new Vector2(30f, 0f), radius: 5f);
        Zone(new Vector2(60f, 0f), radius: 0f);
        var zones = new ZonesInView();
        zones.Find(Everything);

        // The box begins 12 from the first centre and ends 13 short of the second. Both are
        // expected although their radius is 5, so a zone reaches past its radius.
        zones.Choose(Area(new Vector2(12f, -1f), new Vector2(17f, 1f)));
        Assert.Equal([new Vector2(0f, 0f), new Vector2(30f, 0f)], Centres(zones));

        zones.Choose(Area(new Vector2(-13f, -1f), new Vector2(-12f, 1f)));
        Assert.Equal([new Vector2(0f, 0f)], Centres(zones));

        // The zone at 60 lies inside this box but has no size, and the one at 30 is 28 away.
        zones.Choose(Area(new Vector2(58f, -1f), new Vector2(62f, 1f)));
        Assert.Empty(Centres(zones));
    }

    [Fact]
    public void ACrowdedCallIsGivenTheNearestZones()
    {
        // Zones are made farthest first and three too many, so taking them in order of creation
        // would give the wrong set.
        for (int i = ZonesInView.Most + 3; i > 0; i--)
            Zone(new Vector2(i * 0.5f, 0f), radius: 1f);
        var zones = new ZonesInView();
        zones.Find(Everything);

        zones.Choose(Area(new Vector2(-1f, -1f), new Vector2(0f, 1f)));

        Assert.Equal(Enumerable.Range(1, ZonesInView.Most).Select(i => new Vector2(i * 0.5f, 0f)), Centres(zones));
    }

    private static Bounds Area(Vector2 min, Vector2 max) => new(min.AtHeight(0f), max.AtHeight(1f));

    private static Vector2[] Centres(ZonesInView zones) =>
        [.. zones.Chosen.Take(zones.ChosenCount).Select(zone => new Vector2(zone.X, zone.Y))];

    /// <summary>
    /// The scale is a diameter, so a radius of 5 becomes 10. The step lets the scene take in the
    /// zone before the caller looks for it.
    /// </summary>
    private void Zone(Vector2 at, float radius)
    {
        Entity zone = Scenes.Root.Child("Zone").With(new WarmZone());
        zone.Position = at.AtHeight(0f);
        zone.LocalScale = new Vector3(radius * 2f);
        game.Step();
    }
}
