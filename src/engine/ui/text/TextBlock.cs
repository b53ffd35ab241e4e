namespace Thawline.Engine;

/// <summary>Pieces of text broken into lines. All measures are in ems.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float Slack = 0.001f;

    public List<TextPiece> Pieces { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>Room between letters, so that thick outlines do not swallow them.</summary>
    public float Tracking { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line ends, and at the last space that keeps a line within the width. No word is split.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        Size = default;
        int start = 0, lastSpace = -1;
        float pen = 0f;
        for (int i = 0; i < Pieces.Count; i++)
        {
            char letter = Pieces[i].Letter;
            pen += Pieces[i].Advance + Tracking;
            if (letter == ' ')
            {
                lastSpace = i;
            }
            else if (letter == '\n' || pen > width + Slack && lastSpace > start)
            {
                i = letter == '\n' ? i : lastSpace;
                AddLine(start, i);
                (start, pen) = (i + 1, 0f);
            }
        }
        AddLine(start, Pieces.Count);
    }

    private void AddLine(int start, int end)
    {
        float width = 0f, scale = start == end ? 1f : 0f;
        for (int i = start; i < end; i++)
        {
            width += Pieces[i].Advance + Tracking;
            scale = MathF.Max(scale, Pieces[i].Scale);
        }
        Lines.Add(new Line(start, end, width, Size.Y + scale * LineHeight / 2f, scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale * LineHeight);
    }

    /// <param name="Middle">How far the middle of the line lies below the top of the block.</param>
    internal readonly record struct Line(int Start, int End, float Width, float Middle, float Scale);
}
