namespace Thawline.Game;

/// <summary>How pets get about.</summary>
public static class Pursuit
{
    /// <summary>Faces the goal and closes this frame's share of the gap, so it slows as it arrives.</summary>
    public static void Pursue(this Entity pet, Vector3 goal, float sharePerSecond)
    {
        pet.LookAt(goal);
        pet.Position = Vector3.Lerp(pet.Position, goal, Maths.Clamp01(sharePerSecond * Clock.Delta));
    }
}
