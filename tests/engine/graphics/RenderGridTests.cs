/*
 * Checks that the render grid finds the renderers a camera can see and keeps up as they change.
 * LookingNorth makes a game whose camera faces along +z, and Seen queries the grid with that
 * camera's current view. One test hides and shows a single cube in several ways, the other
 * compares a large scatter of cubes with their projected positions.
 */
using static Thawline.Content.Place;

namespace Thawline.Tests;

public sealed class RenderGridTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.One, Color.White).Build("Cube");

    [Fact]
    public void TheViewFollowsEveryChangeToARenderer()
    {
        using Driver game = LookingNorth();
        Entity parent = Scenes.Root.Child("Parent"), cube = parent.Show(Cube, At(0f, 0f, 10f));
        MeshRenderer renderer = cube.Get<MeshRenderer>();
        Assert.Equal([renderer], Seen());

        (Action Hide, Action Show)[] changes =
        [
            (() => parent.LocalPosition = new Vector3(60f, 0f, 0f), () => parent.LocalPosition = default),
            (() => cube.LocalPosition = new Vector3(0f, 0f, -10f), () => cube.LocalPosition = new Vector3(0f, 0f, 30f)),
            (() => parent.LocalScale = Vector3.Zero, () => parent.LocalScale = Vector3.One),
            (() => parent.SetActive(false), () => parent.SetActive(true)),
            (() => renderer.Enabled = false, () => renderer.Enabled = true),
            (() => cube.Layer = 5, () => cube.Layer = 0),
            (() => renderer.Mesh = new MeshBuilder().Add(Cube, At(200f, 0f, 0f)).Build(), () => renderer.Mesh = Cube),
        ];
        // The pairs run in order on the same cube, so each show must leave it visible for the
        // next. After the second pair it stands at z 30 rather than 10.
        foreach ((Action hide, Action show) in changes)
        {
            hide();
            Assert.Empty(Seen());
            show();
            Assert.Equal([renderer], Seen());
        }
    }

    [Fact]
    public void WhatShowsOnTheScreenIsFoundAndWhatIsWellOffItIsNot()
    {
        using Driver game = LookingNorth();
        Camera camera = Camera.Main!;
        camera.Entity.Euler = new Vector3(20f, 35f, 0f);
        Entity[] cubes = [.. Enumerable.Range(0, 3000).Select(i => Scenes.Root.Show(Cube,
            At((new Vector3(Noise.Hash(i, 0), Noise.Hash(i, 1), Noise.Hash(i, 2)) - new Vector3(0.5f)) * 160f)))];

        HashSet<Entity> found = [.. Seen().Select(renderer => renderer.Entity)];

        Assert.NotEmpty(found);
        // The two checks bound the answer from both sides. A cube whose centre is on the screen
        // must be found, and one found may have its centre up to 3 units outside, as cubes have
        // width and the grid may be coarse.
        Assert.All(cubes.Where(cube => Within(cube, 0f)), cube => Assert.Contains(cube, found));
        Assert.All(found, cube => Assert.True(Within(cube, 3f)));

        bool Within(Entity cube, float units)
        {
            Vector3 seen = camera.WorldToScreen(cube.Position);
            // Turns a margin in units into pixels at the cube's depth: 3 units at depth 30 with a
            // focal length of 900 give 90 pixels. The absolute value keeps the margin positive for
            // a cube behind the camera.
            var slack = new Vector2(units * camera.FocalLength / MathF.Abs(seen.Z));
            return seen.Z > camera.NearClip - units && seen.Z < camera.FarClip + units
                && new Rect(-slack, App.ScreenSize + 2f * slack).Contains(seen.AsVector2());
        }
    }

    /// <summary>
    /// Mask 1 admits layer 0 alone, which is why moving the cube to layer 5 hides it.
    /// </summary>
    private static Driver LookingNorth() => new(root => root.Child("Camera").Add(new Camera { LayerMask = 1 }));

    /// <summary>
    /// Builds the frustum afresh at each call, so a camera turned since the last query is taken
    /// into account.
    /// </summary>
    private static List<MeshRenderer> Seen()
    {
        List<MeshRenderer> found = [];
        RenderGrid.Current.Find(new Frustum(Camera.Main!.ViewProjection), Camera.Main.LayerMask, found);
        return found;
    }
}
