namespace Thawline.Content;

/// <summary>The coin that flies about in the world.</summary>
public static class CoinModel
{
    /// <summary>On its edge, facing along z.</summary>
    public static Mesh Mesh => Meshes.Shared(
        m => m.Glowing(0.3f, g => g.Group(At(0f, 0f, -0.05f).Turned(90f, 0f, 0f), coin => coin
            .Cylinder(0.3f, 0.1f, Palette.Coin.Darker(0.12f), sides: 10)
            .Cylinder(0.21f, 0.13f, Palette.Coin.Lighter(0.25f), At(0f, -0.015f, 0f), sides: 5))),
        name: "Coin");
}
