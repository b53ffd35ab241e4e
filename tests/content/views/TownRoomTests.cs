using static Thawline.Content.HarbourTown.Sites;

namespace Thawline.Tests;

/// <summary>Whether each pad of the town square and each offer there has room of its own in the window.</summary>
public sealed class TownRoomTests
{
    /// <summary>Pixels by which two things may touch before one is said to lie over the other.</summary>
    private const float Touch = 2f;

    /// <summary>What an offer takes of the ground and the air above it, whether or not it is drawn yet.</summary>
    private const float StandRadius = 1.2f, StandHeight = 1.6f;

    private static readonly Site[] Pads = [Market, TownHall, Warehouse, Jeweller, Grill, Tannery, Bakery, StewKitchen, PetBooth];

    /// <summary>Directions across the window along which two shapes are tried for a gap between them.</summary>
    private static readonly Vector2[] Axes =
        [.. Enumerable.Range(0, 64).Select(step => step * MathF.PI / 64f).Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];

    [Theory]
    [ThreeWindows]
    public void NoOffersSignOrStandLiesOverAPadItsLabelOrAnotherOffer(float width, float height)
    {
        using Driver game = new(new DriverOptions { Scene = SceneIndex.HarbourTown, ScreenSize = new Vector2(width, height) });
        // The meteor fell on an earlier visit, and lies in its crater.
        game.Settled();
        Prefs.SetInt("MeteorDailyIntroduced", 1);
        game.Resume();
        MeteorDaily meteor = Scenes.Root.FindAll<MeteorDaily>().Single();
        game.RunUntil(() => meteor.meteorBreak.IsActive, 5f);
        Entity[] offers = [.. Scenes.Root.FindAll<RvAdsTriggerThings>().Select(offer => offer.Entity), meteor.Entity.Parent!];
        Assert.Equal(3, offers.Length);
        (HashSet<string> seen, List<string> faults) = ([], []);
        foreach (Entity offer in offers)
        {
            // From in front, where the player comes up to it and its sign shows.
            game.StandAt(offer.Position.XZ() - Vector2.UnitY * 3f, seconds: 1f);
            game.PaintUnseen();
            (string Name, Vector2[] Shape)[] signs = [.. Signs()], stands = [.. offers.Select(each => (each.Name, Stand(each)))];
            (string Name, Vector2[] Shape)[] pads = [.. Pads.Select(site => ($"the pad at {site.Pad}", Ring(site.PadPosition, Site.PadRadius)))];
            (string Name, Vector2[] Shape)[] labels = [.. signs.Where(sign => sign.Name.EndsWith("Purpose")), .. pads];
            foreach ((string name, Vector2[] sign) in signs.Where(sign => offers.Any(each => sign.Name.StartsWith(each.Name))))
            {
                seen.Add(name);
                faults.AddRange(signs.Concat(pads).Concat(stands).Where(other => !name.StartsWith(other.Name.Split('/')[0]))
                    .Where(other => Overlap(sign, other.Shape) > Touch).Select(other => $"before {offer.Name}, {name} lies over {other.Name}"));
            }
            foreach ((string name, Vector2[] stand) in stands)
            {
                faults.AddRange(labels.Where(other => Overlap(stand, other.Shape) > Touch)
                    .Select(other => $"before {offer.Name}, {name} stands over {other.Name}"));
            }
        }
        Assert.True(seen.Count == offers.Length, $"Only these signs were seen: {string.Join(", ", seen)}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The signs that stand in the world and show, but for the player's own, as the corners of their boards.</summary>
    private static IEnumerable<(string Name, Vector2[] Shape)> Signs()
    {
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        foreach (Canvas sign in Scenes.Root.FindAll<Canvas>().Where(canvas => canvas is { InWorld: true, IsRunning: true }))
        {
            if (sign.Entity.Children is not [{ IsActiveSelf: true } board, ..] || sign.Entity.Path.StartsWith("Player")
                || !window.Contains(Camera.Main!.WorldToScreen(sign.Entity.Position).AsVector2()))
                continue;
            Rect place = board.Ui().ScreenRect;
            yield return (sign.Entity.Path, [place.Min, place.Max, new(place.Min.X, place.Max.Y), new(place.Max.X, place.Min.Y)]);
        }
    }

    private static Vector2[] Stand(Entity offer) =>
        [.. Ring(offer.Position, StandRadius), .. Ring(offer.Position + Vector3.UnitY * StandHeight, StandRadius)];

    private static Vector2[] Ring(Vector3 middle, float radius) =>
        [.. Enumerable.Range(0, 16).Select(step => step * MathF.Tau / 16f)
            .Select(angle => middle + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius)
            .Select(point => Camera.Main!.WorldToScreen(point).AsVector2())];

    /// <summary>How far two convex shapes run into each other where they overlap least; below zero, the gap between them.</summary>
    private static float Overlap(Vector2[] first, Vector2[] second) => Axes.Min(axis =>
    {
        (float Min, float Max) a = Span(first, axis), b = Span(second, axis);
        return MathF.Min(a.Max, b.Max) - MathF.Max(a.Min, b.Min);
    });

    private static (float Min, float Max) Span(Vector2[] shape, Vector2 axis) =>
        (shape.Min(point => Vector2.Dot(point, axis)), shape.Max(point => Vector2.Dot(point, axis)));
}
