/*
 * Records which head colour a socket holds, as HeadMovement fills and empties it. The match is
 * recomputed per update, so isSame can lag behind a change.
 */
namespace Thawline.Game;

/// <summary>A socket for a rope's head.</summary>
public sealed class Points : Component, IUpdate
{
    public const string Tag = "point";
    private const string NoHead = "black";

    public required string pointColor;
    public string headColor = NoHead;
    public bool isFull, isSame;

    public void OnUpdate() => isSame = headColor == pointColor;

    public void Fill(string color) => (isFull, headColor) = (true, color);

    public void Empty() => (isFull, headColor) = (false, NoHead);
}
