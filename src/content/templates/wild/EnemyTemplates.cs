namespace Thawline.Content;

/// <summary>Puts a wild animal together: model, clips, body and health bar.</summary>
public static class EnemyTemplates
{
    /// <summary>Nothing of any animal's body reaches farther from its middle.</summary>
    public const float LargestRadius = 1.25f;

    private const float BarWidth = 84f, BarHeight = 18f;

    /// <summary>The body reaches below the ground, because the flame's ray runs along it.</summary>
    private const float BodyHeight = 4f;

    public static Entity Build(string name, EnemyType type, Entity? den = null)
    {
        Breed breed = BreedOf(type);
        Entity animal = new Entity(name).Tagged(Tags.Enemy);
        Entity model = animal.Adopt(breed.Rig().Placed(Origin.Scaled(breed.Size))).Playing(Motions.PopIn);
        Animator animator = model.Add(new Animator { Controller = breed.Controller });
        Bar health = HealthBar(animal, breed.Height);
        animal.Add(new CylinderCollider { IsTrigger = true, Radius = breed.Radius, Height = BodyHeight, Center = Vector3.UnitY });
        return animal.With(new EnemyMain
        {
            enemyType = type,
            anim = model.Add(new AnimationStatesHolder { MainAnimator = animator }),
            workEnemy = model.Add(new WorkEnemy()),
            healthUi = health.Entity.Parent!,
            healthImg = health.Fill,
            den = den,
            // Even at the peak of its lunge it stops short of the gun that the player holds out.
            strikeDistance = breed.Reach * breed.Size + PlayerTemplate.GunReach,
            bodyRadius = breed.Radius,
        });
    }

    /// <summary>The bar over an animal's head, which keeps off the player's own bars.</summary>
    public static Bar HealthBar(Entity animal, float height)
    {
        Canvas sign = animal.SignCanvas(Vector3.UnitY * height, "Health");
        Bar health = sign.Bar(Palette.Token, BarWidth, BarHeight);
        sign.Entity.Add(new ClearOfPlayerBars(health.Rect));
        return health;
    }

    private static Breed BreedOf(EnemyType type) => type switch
    {
        EnemyType.Wolf => new(WolfModel.Build, WolfModel.Controller, Size: 1.05f, Radius: 0.95f, Height: 3.3f, WolfModel.Reach),
        EnemyType.Bear => new(BearModel.Build, BearModel.Controller, Size: 1.05f, Radius: 1.2f, Height: 4f, BearModel.Reach),
        _ => new(YetiModel.Build, YetiModel.Controller, Size: 1f, LargestRadius, Height: 4.9f, YetiModel.Reach),
    };

    private sealed record Breed(
        Template Rig, AnimatorController Controller, float Size, float Radius, float Height, float Reach);
}
