/*
 * Turns a string into styled pieces, one for each plain character, line break or icon. Parse scans
 * from left to right and hands bracketed spans to TryTag, which adds a piece or changes one of
 * three style stacks. Piece stamps new pieces with whatever is on top of those stacks. The stacks
 * outlive a call, so a tag left open still styles the next text parsed by the same object.
 */
namespace Thawline.Engine;

/// <summary>
/// Reads the tags <c>b</c>, <c>br</c>, <c>color=#RRGGBB</c> (or a colour's name), <c>size=30</c>, <c>size=80%</c> and
/// <c>icon=coin</c>. Anything else in angle brackets is plain text.
/// </summary>
internal sealed class RichText(IFont font, float fontSize, bool bold, bool distinct = false)
{
    private readonly Stack<Color?> colors = new([null]);
    private readonly Stack<float> scales = new([1f]);
    private readonly Stack<bool> weights = new([bold]);

    public void Parse(ReadOnlySpan<char> text, bool readsTags, List<TextPiece> into)
    {
        for (int i = 0; i < text.Length; i++)
        {
            // The length is the distance from '<' to '>'. For "<b>" it is 2, the slice is "b", and
            // i lands on '>', which the loop then steps over. A rejected tag adds just its '<',
            // and scanning goes on with the next character.
            int length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryTag(text.Slice(i + 1, length - 1), into))
                i += length;
            else
                into.Add(Piece(text[i], char.IsControl(text[i]) ? null : Letter(text[i])));
        }
    }

    private Glyph Letter(char letter) => distinct ? font.DistinctGlyphOf(letter) : font.GlyphOf(letter);

    /// <summary>
    /// The bottom entry is the base style and stays. A stray closing tag still returns true, so it
    /// disappears from the text.
    /// </summary>
    private static bool Close<T>(Stack<T> open) => open.Count == 1 || open.TryPop(out _);

    private static bool Open<T>(Stack<T> open, T value)
    {
        open.Push(value);
        return true;
    }

    /// <summary>
    /// Of eight hex digits the last two are ignored: "#FF000080" reads as 0xFF0000.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xF2545B),
        "green" => Color.Hex(0x4CC463),
        "yellow" => Color.Hex(0xFFC933),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. var hex] when hex.Length is 6 or 8
            && int.TryParse(hex[..6], System.Globalization.NumberStyles.HexNumber, null, out int rgb) => Color.Hex(rgb),
        _ => null,
    };

    private TextPiece Piece(char letter, Glyph? glyph = null, Sprite? icon = null) =>
        new(letter, glyph, icon, scales.Peek(), colors.Peek(), weights.Peek());

    private bool TryTag(ReadOnlySpan<char> tag, List<TextPiece> into)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                into.Add(Piece('\n'));
                return true;
            case "icon" when font.IconOf(value.ToString()) is { } icon:
                into.Add(Piece('\0', icon: icon));
                return true;
            case "b": return Open(weights, true);
            case "/b": return Close(weights);
            case "color": return ReadColor(value) is { } color && Open(colors, color);
            case "/color": return Close(colors);
            case "size":
                // Scales are relative to the label, not to an enclosing size tag: "80%" gives 0.8,
                // and "30" at a font size of 20 gives 1.5. An empty value fails to parse, so
                // value[^1] is not reached.
                return float.TryParse(value.TrimEnd('%'), out float size)
                    && Open(scales, size / (value[^1] == '%' ? 100f : fontSize));
            case "/size": return Close(scales);
            default: return false;
        }
    }
}
