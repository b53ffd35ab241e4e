namespace Thawline.Engine;

/// <summary>Repeatable noise for shaping things. It draws nothing from <see cref="Dice"/>.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) that depends only on the arguments.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)(seed + 1) * 0xC2B2AE3Du;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        return ((h ^ h >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth hills in [0, 1), about one to a unit. With a period they repeat, for a texture that tiles.</summary>
    public static float Smooth(Vector2 point, int seed = 0, int period = int.MaxValue)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float u = Maths.SmoothStep(x, x + 1, point.X), v = Maths.SmoothStep(y, y + 1, point.Y);
        int nextX = (x + 1) % period, nextY = (y + 1) % period;
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(nextX, y, seed), u),
            float.Lerp(Hash(x, nextY, seed), Hash(nextX, nextY, seed), u),
            v);
    }
}
