/*
 * Appends a fixed word to the caller's list for each lifecycle and frame callback, so that a test
 * can compare the order of calls. Recorders given the same list write into one common sequence.
 */
namespace Thawline.Tests;

/// <summary>Writes down every callback it gets.</summary>
internal sealed class Recorder(List<string> log) : Component, IUpdate, ILateUpdate, IViewUpdate, IPhysicsStep
{
    /// <summary>
    /// Runs after "update" has been noted, so the note stands even if this throws.
    /// </summary>
    public Action? Updated { get; init; }

    public void OnUpdate()
    {
        Note("update");
        Updated?.Invoke();
    }

    public void OnLateUpdate() => Note("late");

    public void OnViewUpdate() => Note("view");

    public void OnPhysicsStep() => Note("step");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => log.Add(callback);
}
