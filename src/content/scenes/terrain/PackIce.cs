namespace Thawline.Content;

/// <summary>The floes and bergs off a coast, which a hull under way shoulders aside rather than sails through.</summary>
public sealed class PackIce : Component
{
    private readonly List<(Entity Ice, float Radius)> pieces = [];

    public IReadOnlyList<(Entity Ice, float Radius)> Pieces => pieces;

    public void Add(Entity piece, float radius) => pieces.Add((piece, radius));

    /// <summary>Moves each piece that the hull's plan would overlap out past its nearer side or end.</summary>
    public void Part(Vector2 middle, Vector2 bow, float halfLength, float halfBeam)
    {
        Vector2 beam = new(-bow.Y, bow.X);
        foreach ((Entity piece, float radius) in pieces)
        {
            Vector2 off = piece.Position.XZ() - middle;
            (float along, float across) = (Vector2.Dot(off, bow), Vector2.Dot(off, beam));
            (float overAlong, float overAcross) = (halfLength + radius - MathF.Abs(along), halfBeam + radius - MathF.Abs(across));
            if (overAlong <= 0f || overAcross <= 0f)
                continue;
            Vector2 shove = overAcross < overAlong
                ? beam * (across < 0f ? -overAcross : overAcross)
                : bow * (along < 0f ? -overAlong : overAlong);
            piece.Position += new Vector3(shove.X, 0f, shove.Y);
        }
    }
}
