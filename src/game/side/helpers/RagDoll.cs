namespace Thawline.Game;

/// <summary>Stops animating after a random while, so that physics can take over.</summary>
public sealed class RagDoll : Component, IUpdate
{
    private const float Soonest = 1f, Latest = 4f;

    public float time, counter;

    public void OnUpdate()
    {
        if ((counter += Clock.Delta) > time)
            Entity.Get<Animator>().Enabled = false;
    }

    protected override void OnStart() => time = Dice.Range(Soonest, Latest);
}
