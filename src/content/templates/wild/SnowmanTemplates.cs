namespace Thawline.Content;

/// <summary>Puts a snowman together with his melting twin and his present.</summary>
public static class SnowmanTemplates
{
    public const float Radius = 1f;

    private static readonly Color[] Scarves = [Palette.Warning, Palette.Teal, Palette.Token, Palette.Sky];

    public static Entity Build(string name, CollectableTypes gift)
    {
        Color scarf = Scarves[(int)gift % Scarves.Length];
        Entity snowman = new Entity(name).Tagged(Tags.SnowMan);
        Entity melting = snowman.Adopt(SnowmanModel.Build(scarf)).Hidden();
        snowman.Add(new CylinderCollider { IsTrigger = true, Radius = Radius, Height = 4f, Center = Vector3.UnitY });
        return snowman.With(new SnowmanMain
        {
            defaultMan = snowman.Show(SnowmanModel.Standing(scarf)),
            meltMan = melting,
            animator = melting.Add(new Animator { Controller = SnowmanModel.Controller }),
            meltClip = SnowmanModel.Melt,
            partMelt = snowman.Emit(Fx.Steam, At(0f, 1.4f, 0f), plays: false),
            giftBox = Gift(snowman, scarf, gift.Icon()),
            giftRes = gift,
        });
    }

    private static Entity Gift(Entity snowman, Color paper, Sprite content)
    {
        Entity gift = snowman.Child("Gift").Hidden();
        gift.Child("Pop", At(0f, 0.45f, 0f)).Playing(Motions.PopIn).Show(SnowmanModel.Present(paper)).Playing(Motions.Hover());
        gift.Emit(Fx.Sparkle, At(0f, 0.8f, 0f));
        // The player walks up to it to take what it holds, so it rises over him and his bars, as a supply chest's does.
        gift.Bubble(Vector3.UnitY * 2.2f).OverPlayer().Icon(content, 48f);
        return gift;
    }
}
