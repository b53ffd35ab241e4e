/*
 * Plays out meetings between the player and the animals in whole scenes, from the first bite to
 * drops, respawn, flight and death. Every test gets a fresh driver and finishes the setup itself:
 * progress such as Lit, PastTutorial or saved values comes first, then Resume starts play, and
 * only then are animals looked up by name. Tests about bodies and distances advance one step at a
 * time and measure after each; PartInsideThePlayer and IsInside do this for the striking animal.
 */
using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// The last point but one also serves as the retreat after the wolf fight; the yeti test walks
    /// the whole way and adds a point.
    /// </summary>
    private static readonly Vector2[] WayPastTheArmory = [Landing.Near(3f, 0f), Landing.Near(2.5f, 10f), Landing.Near(4f, 13.5f)];

    /// <summary>A blow may press into the edge of a body, as a blow does, but no farther.</summary>
    private const float BodyShare = 0.8f;

    /// <summary>Seconds after which a player who stood his ground walks on into the animal.</summary>
    private const float PressingFrom = 2f;

    private readonly Driver game = new(SceneIndex.WreckShore);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerWalksUpToTheFirstWolfBurnsItAndGetsItsDropsAndItComesBack()
    {
        game.Undisturbed().Lit(5).AtStep("WolfKill").Resume();
        EnemyMain wolf = Find<EnemyMain>(WreckShore.FirstWolf);
        game.Travel(wolf.startPos.XZ(), near: 4f);
        game.RunUntil(() => wolf.isDead, within: 5f);
        // The upper bound demands that the wolf got a bite in, the lower one that a new player
        // wins with at least 100 health left.
        Assert.InRange(game.Player.curHealth, 100f, Tuning.maxHealth - 1f);
        Assert.False(wolf.healthUi.IsActive);

        game.Travel(WayPastTheArmory[^2]);
        game.Run(4f);
        Assert.InRange(Held(CollectableTypes.Meat), 1, wolf.rewards - 1);
        Assert.Equal(Held(CollectableTypes.Meat), Held(CollectableTypes.Lather));
        Assert.Equal(1, Prefs.GetInt("Wolf"));
        Assert.True(Tutorial.allTuto.Single(step => step.name == "WolfKill").done);

        // Part of the respawn time has already passed during the walk and the 4 seconds above, so
        // one full respawnEnmyTime is ample.
        game.RunUntil(() => !wolf.isDead, within: Tuning.respawnEnmyTime);
        Assert.Equal((wolf.startPos, Tags.Enemy, 1f), (wolf.Entity.Position, wolf.Entity.Tag, wolf.healthImg.Fill));
    }

    [Theory]
    [InlineData(WreckShore.FirstWolf)]
    [InlineData("HeartBear")]
    [InlineData("HeartYeti")]
    public void AnAnimalStrikesOneBlowAtATimeAndGoesHomeWhenThePlayerFlees(string name)
    {
        game.PastTutorial().Resume();
        EnemyMain animal = Find<EnemyMain>(name);
        game.StandAt(animal.startPos - Vector3.UnitZ * 4.5f);
        // A brief push towards -Z turns him away from the animal, which stands on his +Z side; his
        // health is read only after that.
        game.Steer(-Vector2.UnitY, 0.05f);
        game.Release();
        float full = game.Player.curHealth;
        game.RunUntil(() => game.Player.curHealth < full, within: 4f);
        // The extra half second lets a blow that counts twice show itself, since the loss must
        // equal one damageGiven exactly.
        game.Run(0.5f);
        Assert.Equal(full - animal.damageGiven, game.Player.curHealth);

        game.StandAt(game.Player.startPos);
        game.RunUntil(() => animal.atStartPos, within: 8f);
        Assert.Equal(animal.startPos, animal.Entity.Position);
    }

    /// <summary>The player faces the animal, or has turned from it, and may walk on into it.</summary>
    [Theory]
    [InlineData(WreckShore.FirstWolf, 0f, false)]
    [InlineData(WreckShore.FirstWolf, 45f, false)]
    [InlineData("HeartBear", 0f, false)]
    [InlineData("HeartYeti", 0f, false)]
    [InlineData("HeartYeti", 45f, false)]
    [InlineData("HeartYeti", 90f, false)]
    [InlineData(WreckShore.FirstWolf, 0f, true)]
    [InlineData("HeartYeti", 0f, true)]
    public void NothingOfAStrikingAnimalEntersThePlayerOrHisGun(string name, float turnedAway, bool playerPressesIn)
    {
        game.PastTutorial().Resume();
        EnemyMain animal = Find<EnemyMain>(name);
        game.StandAt(animal.startPos - Vector3.UnitZ * 4.5f);
        game.Face(animal.Entity);
        game.Player.rotatingObject.Rotation = Rotations.Yaw(turnedAway) * game.Player.rotatingObject.Rotation;
        // An ordinary blow is lost in the rounding of so large a float, so the player lasts the
        // whole six seconds.
        game.Player.curHealth = float.MaxValue;
        Animator clips = animal.anim.MainAnimator!;
        (bool held, string? inside) = (false, null);
        for (float time = 0f; time < 6f && inside is null; time += Clock.Delta)
        {
            // Steering takes a step of its own.
            if (playerPressesIn && time > PressingFrom)
                game.Steer((animal.Entity.Position - game.Player.Entity.Position).XZ());
            else
                game.Step();
            game.Host.PrepareToDraw();
            // Remembers whether the attack pose was reached at least once; without it the test
            // would pass for an animal that never struck.
            held |= clips.GetInt(AnimationStatesHolder.State) == animal.anim.AnimationStates.attackHold;
            inside = PartInsideThePlayer(animal);
        }

        Assert.True(inside is null, inside);
        Assert.True(held);
    }

    [Fact]
    public void TwoAnimalsClosingInTogetherStandSideBySide()
    {
        game.PastTutorial().Resume();
        (EnemyMain first, EnemyMain second) = (Find<EnemyMain>(WreckShore.FirstWolf), Find<EnemyMain>("BeachWolf"));
        // The home moves along with the animal, so the second one belongs 3 units from the first
        // and has no way back to walk. The player then stands midway between them, at 1.5.
        second.startPos = second.Entity.Position = first.startPos + Vector3.UnitX * 3f;
        game.StandAt(first.startPos + new Vector3(1.5f, 0f, -4.5f));
        game.Player.curHealth = float.MaxValue;
        float closest = float.PositiveInfinity;
        for (float time = 0f; time < 4f; time += Clock.Delta)
        {
            game.Step();
            closest = MathF.Min(closest, Vector3.Distance(first.Entity.Position, second.Entity.Position));
        }

        Assert.True(first.attacking && second.attacking);
        // The value is the smallest gap of the whole four seconds. If both radii were 0.5, the
        // limit would be (0.5 + 0.5) × 0.8 = 0.8.
        Assert.InRange(closest, (first.bodyRadius + second.bodyRadius) * BodyShare, float.PositiveInfinity);
    }

    [Fact]
    public void ANewPlayerOutrunsAWolf()
    {
        game.Lit(4).PastTutorial().Resume();
        EnemyMain wolf = Find<EnemyMain>(WreckShore.FirstWolf);
        game.StandAt(wolf.startPos - Vector3.UnitZ * 3f);
        // He runs only once the wolf is attacking, so he gets no head start.
        game.RunUntil(() => wolf.attacking);
        game.WalkTo(Landing.Near(7f, 1f));
        Assert.True(game.Player.isCoverd);
        Assert.Null(wolf.target);
    }

    [Fact]
    public void AYetiKillsThePlayerWhoWinsTheBagBackFromTheChest()
    {
        // Saved before Resume, so that play begins with the gold already in the bag.
        Prefs.SetInt("Gold", 12);
        game.Lit(7).PastTutorial().Resume();
        EnemyMain yeti = Find<EnemyMain>("HeartYeti");
        Vector2[] way = [.. WayPastTheArmory, Landing.Near(5f, 23f)];
        Array.ForEach(way, point => game.WalkTo(point));
        game.WalkTo(yeti.startPos.XZ(), near: 5f);
        game.RunUntil(() => game.Player.isDie, within: 10f);
        Assert.False(yeti.isDead);
        Assert.Equal(0, Held(CollectableTypes.Gold));

        // He must be both risen and back in the warmth before the same way is walked a second
        // time.
        game.RunUntil(() => game.Player is { isDie: false, isCoverd: true });
        Entity chest = Find<DieChest>().Entity;
        game.Run(2f);
        Array.ForEach(way, point => game.WalkTo(point));
        game.WalkTo(chest.Position.XZ(), near: 0.8f);
        game.Run(0.1f);
        Assert.Equal(12, Held(CollectableTypes.Gold));
    }

    [Fact]
    public void AGrowingZoneRemovesADenForGoodAndGivesNoDrops()
    {
        game.Lit(4, 4).PastTutorial().Resume();
        EnemyMain wolf = Find<EnemyMain>("QuarryWolf1");
        CenterPoint fire = Find<CenterPoint>(Quarry.Name);
        // The fire is fed once a step until its cover is full. The wolf and its den must then both
        // go, unlike a killed wolf, which comes back.
        while (fire.curCover < Quarry.MaxCover)
        {
            fire.TakeFromOther(Quarry.Position);
            game.Step();
        }
        game.RunUntil(() => !wolf.Exists() && !wolf.den.Exists());
        Assert.Equal(0, Held(CollectableTypes.Meat));

        // Restarting shows that the removal is remembered and does not hold only for the running
        // scene.
        game.Restart();
        game.Run(0.2f);
        Assert.Null(Scenes.Root.FindNamed("QuarryWolf1"));
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void EveryKindOutlastsTheFullGrownZonesWithinReachOfThem(int scene)
    {
        // The driver was built on the first land, so the scene under test is loaded here.
        game.Restart(scene);
        game.Thawed().PastTutorial().Resume().Run(3f);
        EnemyMain[] left = [.. Scenes.Root.FindAll<EnemyMain>()];
        // With repeats dropped and the rest sorted, the two lists match only if at least one
        // animal of each kind is left.
        Assert.Equal(Enum.GetValues<EnemyType>(), left.Select(animal => animal.enemyType).Distinct().Order());
        Assert.All(left, animal => Assert.InRange(LandUnderfoot!.DistanceToWarmth(animal.startPos.XZ()), 1f, 9f));
    }

    /// <summary>What of the animal lies inside the player's body, or the box of any of his guns: they share a grip.</summary>
    private string? PartInsideThePlayer(EnemyMain animal)
    {
        CapsuleCollider body = game.Player.Entity.Get<CapsuleCollider>();
        // The capsule is treated as the segment between the centres of its two end spheres: with
        // height 2 and radius 0.5 it would reach 0.5 up and 0.5 down from the centre.
        Vector3 spine = Vector3.UnitY * (body.Height / 2f - body.Radius);
        (Vector3 low, Vector3 high) = (body.Entity.ToWorld(body.Center - spine), body.Entity.ToWorld(body.Center + spine));
        Entity[] guns = [.. game.Player.flam.flamThrowers.Select(model => model.Children[0])];
        foreach (MeshRenderer part in animal.Entity.FindAll<MeshRenderer>())
        {
            foreach (Vertex vertex in part.Mesh.Vertices)
            {
                Vector3 point = part.Entity.ToWorld(vertex.Position);
                // Clamping keeps the nearest point on the segment, so a vertex beyond either end
                // is measured from that end's sphere.
                float along = Maths.Clamp01(Vector3.Dot(point - low, high - low) / (high - low).LengthSquared());
                if (Vector3.Distance(point, Vector3.Lerp(low, high, along)) < body.Radius)
                    return $"The {animal.Entity.Name}'s {part.Entity.Name} entered the player's body.";
                if (Array.Find(guns, gun => IsInside(gun, point)) is { } gun)
                    return $"The {animal.Entity.Name}'s {part.Entity.Name} entered the player's {gun.Name}.";
            }
        }

        return null;
    }

    private static bool IsInside(Entity model, Vector3 point)
    {
        Bounds box = model.Get<MeshRenderer>().Mesh.Bounds;
        Vector3 local = model.ToLocal(point);
        // Clamping leaves a point unchanged only if it lies in the box, faces included. Working in
        // the model's own space keeps this right however the gun is turned.
        return Vector3.Clamp(local, box.Min, box.Max) == local;
    }
}
