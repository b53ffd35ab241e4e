namespace Thawline.Game;

/// <summary>Strikes the given pose, or without a valid one any but the last.</summary>
public sealed class @poses : Component
{
    public const string Parameter = "pose";
    public const int Last = 12;

    public int pose;

    protected override void OnStart()
    {
        if (pose is <= 0 or > Last)
            pose = Dice.Range(1, Last);
        Entity.Get<Animator>().SetInt(Parameter, pose);
    }
}
