namespace Thawline.Content;

// The player on foot and on each ride: six figures, of which one is shown.
public static partial class PlayerTemplate
{
    /// <summary>A figure turns about this height, which is where the flame's ray and the axe's reach start.</summary>
    private const float Waist = 0.7f;

    /// <summary>
    /// Degrees that a rider aims down for each unit of the seat's height, so that the jet still meets the snow.
    /// </summary>
    private const float AimDownPerUnit = 12f;

    private const float SlowestStride = 0.58f, StrideGain = 0.04f, SkatingStride = 0.95f;

    public static SetPlayerData OnFoot(this IdlePlayerController player) => player.Entity.FindAll<SetPlayerData>().First();

    public static SetPlayerData OnRide(this IdlePlayerController player, AnimalType animal) =>
        player.Entity.FindAll<SetPlayerData>().ElementAt(1 + (int)animal);

    /// <summary>The child of the player's entity that rises with the saddle, for bars and signs.</summary>
    public static Entity Overhead(this Entity player) => player.Children.Single(child => child.Name == nameof(Overhead));

    private static Gait GaitIn(int boots) =>
        boots >= Gear.FirstSkates ? Moves.Skating(SkatingStride) : Moves.Walking(SlowestStride - StrideGain * boots);

    private static SetPlayerData AddFigure(Entity stage, Entity player, PlayerFigure figure, Ride? ride)
    {
        Entity facing = stage.Child(ride?.Name ?? "On foot", At(0f, Waist, 0f));
        Entity ground = facing.Child("Ground", At(0f, -Waist, 0f));
        Entity animated = ground.Adopt(ride?.Carrying(figure.Root) ?? figure.Root);

        float seatHeight = ride?.Seat.Position.Y ?? 0f;
        facing.Add(new Headroom(player.Overhead(), seatHeight));
        figure.Body.Front.LocalEuler = Vector3.UnitX * seatHeight * AimDownPerUnit;

        ParticleEmitter dust = ground.Emit(Fx.Footfall, plays: false);
        Signal thrown = animated.Add(new ThrowRelease()).Released;
        AnimatorController Moving(Gait gait) => PlayerStates.For(gait, _ => dust.Play(), _ => thrown.Raise());
        Animator animator = animated.Add(new Animator { Controller = Moving(ride?.Gait ?? GaitIn(0)) });

        return facing.Add(new SetPlayerData
        {
            stateAnimations =
                animated.Add(new AnimationStatesHolder { AnimationStates = PlayerStates.Index, MainAnimator = animator }),
            working = animated.Add(new WorkWithAnim { player = player }),
            rotatingObject = facing,
            snowJacket = figure.SnowJacket,
            simpleJacket = figure.SimpleJacket,
            shovel = AddShovel(ground, ride),
            fuelCan = figure.FuelCan,
            flamThrowers = [figure.GunMount],
            powerFlame = figure.Body.Front.Child("Muzzle", figure.GunMount.LocalPosition + Gear.Muzzle),
            allCoats = figure.Coats,
            allBags = figure.Bags,
            allAxes = figure.Axes,
            allBoots = [.. figure.Boots.Select((boot, level) =>
                new ClassBoot { boot = boot, animBoot = ride is null ? Moving(GaitIn(level)) : null })],
        });
    }

    private static Entity AddShovel(Entity ground, Ride? ride)
    {
        // The ball's centre moves along a shallow line as it grows. Tilted to 45 degrees, that line keeps it on the ground.
        const float BallTilt = -31f;

        Entity shovel = ground.Child("Shovel", At(0f, 0f, ride is null ? 0f : 1.2f)).Hidden();
        shovel.Show(Gear.Shovel, At(0f, 0.88f, 0.62f).Turned(104f, 0f, 0f).Scaled(0.85f));
        Entity blade = shovel.Child("Blade", At(0f, 0.45f, 1.6f).Turned(BallTilt, 0f, 0f));
        Entity ball = blade.Show(SnowTowerModel.Snowball);
        ParticleEmitter spray = shovel.Emit(Fx.SnowSpray, At(0f, 0.5f, 1.8f), plays: false);
        return shovel.With(new ShovelMain
        {
            snowBall = ball,
            partSnow = spray,
            maxSize = 3f,
            axis = Vector3.UnitX,
            rotationSpeed = 0.9f,
        });
    }
}
