namespace Thawline.Engine;

/// <summary>What the window, or a bot, tells the host before a frame. Pixels count from the lower left corner.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> keysComing = [];
    private readonly HashSet<Key> keysNow = [];

    public Vector2 PointerPosition { get; set; }

    public bool PointerDown { get; set; }

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    internal PointerFrame Now { get; private set; }

    internal PointerFrame Before { get; private set; }

    public void Press(Key key) => keysComing.Add(key);

    internal bool WasPressed(Key key) => keysNow.Contains(key);

    internal void BeginFrame()
    {
        Before = Now;
        Now = new PointerFrame(PointerPosition, PointerDown, Wheel);
        Wheel = 0f;
        keysNow.Clear();
        foreach (Key key in keysComing)
            keysNow.Add(key);
        keysComing.Clear();
    }

    internal readonly record struct PointerFrame(Vector2 Position, bool Down, float Wheel);
}
