namespace Thawline.Game;

/// <summary>The sparks and the wobble with which a building shows that it opened or grew. Its model is its first child.</summary>
public static class Celebration
{
    private const float ShakeStrength = 0.5f;

    public static void Unlock(Entity building)
    {
        Effects.Play(GameManager.instance.partUnlock, building.Position);
        Upgrade(building);
    }

    public static void Upgrade(Entity building)
    {
        GameManager tuning = GameManager.instance;
        Effects.Play(tuning.partUpgrade2, building.Position);
        Entity model = building.Children[0];
        model.KillTweens(complete: true);
        model.ShakeScale(tuning.collectTime / 2f, ShakeStrength);
    }
}
