/*
 * Feeds pointer and key input to the game, running a frame after each change so that the game
 * meets every state in turn.
 */
namespace Thawline.Playtest;

public sealed partial class Driver
{
    public void Press(Vector2 pixel)
    {
        Host.Input.PointerDown = true;
        MovePointer(pixel);
    }

    public void MovePointer(Vector2 pixel)
    {
        Host.Input.PointerPosition = pixel;
        Step();
    }

    public void Release()
    {
        Host.Input.PointerDown = false;
        Step();
    }

    public void Tap(Vector2 pixel)
    {
        // A pointer still held, as Steer leaves it, must come up first, or the game would see no
        // new press.
        if (Host.Input.PointerDown)
            Release();
        Press(pixel);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, frame / (float)frames));
        Release();
    }

    public void PressKey(Key key)
    {
        Host.Input.Press(key);
        Step();
    }
}
