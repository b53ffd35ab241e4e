/*
 * Turns a duration into per-frame steps that drive a number, a position or a label. The public
 * routines each wrap a small action around Over, which feeds it a share from 0 to 1. They do
 * nothing until someone runs the returned enumerator.
 */
using System.Globalization;

namespace Thawline.Game;

/// <summary>Routines that move a number, an entity or a label evenly to an end.</summary>
public sealed class MoveOverTime : Component
{
    public static MoveOverTime instance => Singleton<MoveOverTime>.Required;

    public IEnumerator<Delay> MoveOverSecondsFloat(float end, float seconds, Action<float> callback) =>
        Over(seconds, share => callback(share * end));

    public IEnumerator<Delay> MoveOverSecondsGlobal(Entity thing, Vector3 end, float seconds)
    {
        // Read when the method is called, not when the routine first runs, so a move made in
        // between is overridden.
        Vector3 start = thing.Position;
        return Over(seconds, share => thing.Position = Vector3.Lerp(start, end, share));
    }

    public IEnumerator<Delay> MoveOverSecondsLocal(Entity thing, Vector3 end, float seconds)
    {
        Vector3 start = thing.LocalPosition;
        return Over(seconds, share => thing.LocalPosition = Vector3.Lerp(start, end, share));
    }

    public IEnumerator<Delay> MoveOverSecondsText(Label label, float current, float end, float seconds) =>
        Over(seconds, share => label.Text = float.Lerp(current, end, share).ToString(CultureInfo.InvariantCulture));

    /// <summary>Returns at once, and so with the first step's value.</summary>
    public float GetSmoothValues(float endVal, float timeToTravel)
    {
        float value = 0f;
        StartRoutine(MoveOverSecondsFloat(endVal, timeToTravel, step => value = step));
        return value;
    }

    protected override void OnCreate() => Singleton<MoveOverTime>.Current = this;

    private static IEnumerator<Delay> Over(float seconds, Action<float> step)
    {
        // With zero or negative seconds the loop is skipped, which also avoids the division, and
        // the end value is set straight away.
        for (float time = 0f; time < seconds; time += Clock.Delta)
        {
            step(time / seconds);
            yield return Delay.EndOfFrame;
        }

        // Shares in the loop stay below 1, so this lands exactly on the end. With 1 second and
        // frames of 0.4 the shares are 0, 0.4, 0.8 and then 1.
        step(1f);
    }
}
