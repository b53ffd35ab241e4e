using System.Runtime.CompilerServices;

namespace Thawline.Engine;

// Routines and timed calls.
public abstract partial class Component
{
    /// <summary>
    /// Runs the steps up to their first delay at once, and the rest across frames. The routine ends when the entity
    /// is deactivated, but not when only this component is disabled. On an inactive entity it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Delay> steps) => Host.Current.Routines.Start(this, steps);

    /// <summary>
    /// Calls the method after a delay in game time, also while the entity is inactive. It is known by its name.
    /// </summary>
    public void CallAfter(Action method, float delay, [CallerArgumentExpression(nameof(method))] string name = "") =>
        Host.Current.TimedCalls.Add(this, name, method, delay, interval: null);

    /// <inheritdoc cref="CallAfter"/>
    public void CallEvery(
        Action method, float delay, float interval, [CallerArgumentExpression(nameof(method))] string name = "") =>
        Host.Current.TimedCalls.Add(this, name, method, delay, interval);

    /// <summary>Cancels this component's timed calls of one name, or all of them.</summary>
    public void CancelCalls(string? name = null) => Calls?.RemoveAll(call => call.CancelIf(name));

    internal List<TimedCall>? Calls { get; set; }
}
