namespace Thawline.Tests;

public sealed class BoundsTests
{
    private static readonly Bounds Post = new(new Vector3(0f, 0f, 0f), new Vector3(1f, 4f, 1f));

    /// <summary>Where the light falls at 45 degrees towards +x, the post's shadow runs 4 along x on the ground.</summary>
    [Theory]
    [InlineData(4.5f, 0f, 0.5f, true)]   // the tip of the shadow
    [InlineData(0.5f, 3f, 0.5f, true)]   // the post itself
    [InlineData(-1.5f, 0f, 0.5f, false)] // on the side the light comes from
    [InlineData(5.5f, 0f, 0.5f, false)]  // past the tip
    [InlineData(3f, 0f, 2.5f, false)]    // beside the shadow
    public void ItHoldsTheShadowDownToTheFloorAndLittleElse(float x, float y, float z, bool shaded)
    {
        Bounds shadow = Post.Shading(new Vector3(1f, -1f, 0f), floor: 0f);

        Vector3 point = new(x, y, z);
        Assert.Equal(shaded, Vector3.Clamp(point, shadow.Min, shadow.Max) == point);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.01f)]
    [InlineData(-0.5f)]
    public void LightThatBarelyFallsOrRisesReachesEverywhere(float down)
    {
        Bounds shadow = Post.Shading(new Vector3(1f, -down, 0f), floor: 0f);

        Assert.All([shadow.Size.X, shadow.Size.Y, shadow.Size.Z], side => Assert.True(side > 1e6f));
    }
}
