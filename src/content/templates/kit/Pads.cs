namespace Thawline.Content;

/// <summary>Places to stand on.</summary>
public static class Pads
{
    public const float Radius = 1.1f;

    /// <summary>
    /// The pad that the warm zone unlocks a thing by, and that then opens it. Link it afterwards:
    /// <c>building.UnlockPad().market = main;</c>
    /// </summary>
    public static TriggerScript UnlockPad(this Entity owner)
    {
        Entity pad = owner.Child("Pad", Site.PadOffset).StandingRoom(Radius);
        Entity circle = pad.PadMark().Hidden();
        Stack banner = pad.Bubble(Vector3.UnitY);
        banner.Icon(Glyphs.Lock);
        return pad.Add(new TriggerScript { circleTrigger = circle, banner = banner.Root.Hidden() });
    }

    /// <summary>Only the look of a pad.</summary>
    public static Entity PadMark(this Entity parent, float radius = Radius)
    {
        Entity mark = parent.Show(MarkerModels.Pad(radius), shadow: false);
        mark.Show(MarkerModels.Dashes(radius - 0.15f), shadow: false).Playing(Motions.Spin(12f));
        return mark;
    }

    /// <summary>Gives the entity a round trigger volume that the flame's ray passes through.</summary>
    public static Entity StandingRoom(this Entity entity, float radius, Vector3 offset = default)
    {
        entity.Layer = Layers.IgnoreRay;
        return entity.With(
            new CylinderCollider { IsTrigger = true, Radius = radius, Height = 3f, Center = offset + Vector3.UnitY });
    }
}
