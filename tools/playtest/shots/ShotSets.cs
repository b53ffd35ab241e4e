/*
 * Ties the name of each set to the method that takes its pictures. Names and classes do not match
 * one to one: MoveShots, for one, serves both "moves" and "clips".
 */
namespace Thawline.Playtest;

/// <summary>Every set of pictures, by the name that <c>--only</c> takes.</summary>
internal static class ShotSets
{
    /// <summary>
    /// Built once, when the class is first used. A new set needs a static method that takes a Shoot
    /// and returns nothing. Names are case-sensitive, and a name entered twice raises no error: the
    /// later entry replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Shoot>> All { get; } = new Dictionary<string, Action<Shoot>>
    {
        ["effects"] = EffectShots.Take,
        ["figures"] = FigureShots.Take,
        ["sdk"] = SdkShots.Take,
        ["moves"] = MoveShots.Take,
        ["player"] = PlayerShots.Take,
        ["readme"] = ReadmeShots.Take,
        ["journey"] = JourneyShots.Take,
        ["moments"] = MomentShots.Take,
        ["surfaces"] = SurfaceShots.Take,
        ["snow"] = LandShots.Snow,
        ["places"] = LandShots.Places,
        ["edges"] = LandShots.Edges,
        ["fires"] = FireShots.Fires,
        ["machines"] = FireShots.Machines,
        ["ships"] = FireShots.Ships,
        ["tutorial"] = FireShots.Lessons,
        ["store"] = StoreShots.Take,
        ["offers"] = OfferShots.Take,
        ["buildings"] = CampShots.Models,
        ["camp"] = CampShots.Panels,
        ["workers"] = CampShots.Workers,
        ["town"] = CampShots.Town,
        ["ropes"] = SideShots.Ropes,
        ["workshop"] = SideShots.Exhibits,
        ["stage"] = SideShots.Stage,
        ["debug"] = SideShots.Debug,
        ["kit"] = KitShots.Take,
        ["shell"] = ShellShots.Take,
        ["animals"] = AnimalShots.Take,
        ["wild"] = WildShots.Take,
        ["resources"] = ResourceShots.Take,
        ["icons"] = IconShots.Take,
        ["clips"] = MoveShots.Companions,
    };
}
