using static Thawline.Content.WreckShore.Sites;
using static Thawline.Playtest.Outings;

namespace Thawline.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly Driver game = new(SceneIndex.WreckShore);

    private static InventoryManager Bag => InventoryManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerWalksUpToTheFirstWolfBurnsItAndGetsItsDropsAndItComesBack()
    {
        game.WithFires((Landing, 4));
        EnemyMain wolf = Named<EnemyMain>(WreckShore.FirstWolf);
        game.WalkTo(Landing.Near(7f, 1f));
        game.WalkTo(wolf.startPos.XZ(), near: 4f);
        game.RunUntil(() => wolf.isDead, within: 5f);
        Assert.InRange(game.Player.curHealth, 100f, GameManager.instance.maxHealth - 1f);
        Assert.False(wolf.healthUi.IsActive);

        game.WalkTo(Landing.Near(7f, 1f));
        game.Run(4f);
        Assert.InRange(Bag.GetResourceCollNo(CollectableTypes.Meat), 1, wolf.rewards - 1);
        Assert.Equal(Bag.GetResourceCollNo(CollectableTypes.Meat), Bag.GetResourceCollNo(CollectableTypes.Lather));
        Assert.Equal(1, Prefs.GetInt("Wolf"));

        game.RunUntil(() => !wolf.isDead, within: GameManager.instance.respawnEnmyTime);
        Assert.Equal((wolf.startPos, Tags.Enemy, 1f), (wolf.Entity.Position, wolf.Entity.Tag, wolf.healthImg.Fill));
    }

    [Theory]
    [InlineData(WreckShore.FirstWolf)]
    [InlineData("HeartBear")]
    [InlineData("HeartYeti")]
    public void AnAnimalStrikesOneBlowAtATimeAndGoesHomeWhenThePlayerFlees(string name)
    {
        game.WithFires();
        EnemyMain animal = Named<EnemyMain>(name);
        game.SkipTo(animal.startPos.XZ() - Vector2.UnitY * 4.5f);
        game.Steer(-Vector2.UnitY, 0.05f);
        game.Release();
        float full = game.Player.curHealth;
        game.RunUntil(() => game.Player.curHealth < full, within: 4f);
        game.Run(0.5f);
        Assert.Equal(full - animal.damageGiven, game.Player.curHealth);

        game.SkipTo(Landing.Near(0f, -1.9f));
        game.RunUntil(() => animal.atStartPos, within: 8f);
        Assert.Equal(animal.startPos, animal.Entity.Position);
    }

    [Fact]
    public void ANewPlayerOutrunsAWolf()
    {
        game.WithFires((Landing, 4));
        EnemyMain wolf = Named<EnemyMain>(WreckShore.FirstWolf);
        game.SkipTo(wolf.startPos.XZ() - Vector2.UnitY * 3f);
        game.RunUntil(() => wolf.attacking);
        game.WalkTo(Landing.Near(7f, 1f));
        Assert.True(game.Player.isCoverd);
        Assert.Null(wolf.target);
    }

    [Fact]
    public void AYetiKillsThePlayerWhoWinsTheBagBackFromTheChest()
    {
        Prefs.SetInt("Gold", 12);
        game.WithFires((Landing, 7));
        EnemyMain yeti = Named<EnemyMain>("HeartYeti");
        Vector2[] way = [Landing.Near(3f, 0f), Landing.Near(2.5f, 10f), Landing.Near(7f, 16f), Landing.Near(7f, 23f)];
        Array.ForEach(way, point => game.WalkTo(point));
        game.WalkTo(yeti.startPos.XZ(), near: 5f);
        game.RunUntil(() => game.Player.isDie, within: 10f);
        Assert.False(yeti.isDead);
        Assert.Equal(0, Bag.GetResourceCollNo(CollectableTypes.Gold));

        game.RunUntil(() => game.Player is { isDie: false, isCoverd: true });
        Entity chest = Scenes.Root.FindAll<DieChest>().Single().Entity;
        game.Run(2f);
        Array.ForEach(way, point => game.WalkTo(point));
        game.WalkTo(chest.Position.XZ(), near: 0.8f);
        game.Run(0.1f);
        Assert.Equal(12, Bag.GetResourceCollNo(CollectableTypes.Gold));
    }

    [Fact]
    public void AGrowingZoneRemovesADenForGoodAndGivesNoDrops()
    {
        game.WithFires((Landing, 4), (Quarry, 4));
        EnemyMain wolf = Named<EnemyMain>("QuarryWolf1");
        CenterPoint fire = Named<CenterPoint>(Quarry.Name);
        while (fire.curCover < Quarry.MaxCover)
        {
            fire.TakeFromOther(Quarry.Position);
            game.Step();
        }
        game.RunUntil(() => !wolf.Exists() && !wolf.den.Exists());
        Assert.Equal(0, Bag.GetResourceCollNo(CollectableTypes.Meat));

        game.Restart();
        game.Run(0.2f);
        Assert.Null(Scenes.Root.FindNamed("QuarryWolf1"));
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void EveryKindOutlastsTheFullGrownZonesWithinReachOfThem(int scene)
    {
        Land land = scene == SceneIndex.WreckShore ? WreckShore.Sites.Land : CrystalReach.Sites.Land;
        foreach (FireSite fire in land.Fires)
            Prefs.SetInt(fire.Name + "Cover", fire.MaxCover);
        game.Restart(scene);
        game.Run(5f);
        EnemyMain[] left = [.. Scenes.Root.FindAll<EnemyMain>()];
        Assert.Equal(Enum.GetValues<EnemyType>(), left.Select(animal => animal.enemyType).Distinct().Order());
        Assert.All(left, animal => Assert.InRange(land.DistanceToWarmth(animal.startPos.XZ()), 1f, 9f));
    }
}
