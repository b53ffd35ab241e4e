namespace Thawline.Engine;

/// <summary>An animator's states. The earliest whose condition holds is played, and the first when none does.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    public AnimatorState[] States => states;

    public AnimatorState? Find(string name) => Array.Find(states, state => state.Name == name);
}
