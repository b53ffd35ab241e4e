/*
 * Lays out a film-set yard round one campfire and sets a row of short levels in it. Build passes
 * the static Land to SideScene, and the Map it gets back is what the Add methods then furnish.
 * AddLevels turns the entries of Courses into levels through Course, where touching the flag or a
 * pond settles the outcome. Courses also feeds the sites of Land, so a pond added to a level gets
 * its site without further work.
 */
using static Thawline.Content.Edge;

namespace Thawline.Content;

/// <summary>A film set round one fire, played as a row of short levels: reach the flag, and keep out of the water.</summary>
public static partial class CaptureStage
{
    public static readonly FireSite Fire = new("Stage", new(26f, 24f), MaxCover: 6);
    public static readonly Site Penguins = Fire.Plot(-7.5f, -1f, 2.2f), Snowman = Fire.Plot(13.5f, -4f, 1.5f),
        Umbrella = Fire.Plot(-4f, 3.5f, 1f);

    /// <summary>One for each level.</summary>
    public static readonly (Vector2 Flag, Vector2[] Ponds)[] Courses =
    [
        (Fire.Near(9.5f, 2f), [Fire.Near(5f, -1f)]),
        (Fire.Near(0f, 12.5f), [Fire.Near(3f, 5f), Fire.Near(-1f, 8f)]),
        (Fire.Near(12f, 8f), [Fire.Near(5f, -1f), Fire.Near(3f, 5f), Fire.Near(8f, 4f)]),
    ];

    /// <summary>
    /// Must stay below Fire, the plots and Courses: static fields are set in the order they are
    /// written, and the Sites query reads Courses at once. Distinct merges the ponds that levels
    /// share, so the six entries give four sites.
    /// </summary>
    public static readonly Land Land = new()
    {
        Name = "Capture Stage",
        SceneIndex = SceneIndex.CaptureStage,
        Start = Fire.Near(0f, -4f),
        Fires = [Fire],
        Outline =
        [
            Shore(15f, 10f), Shore(8f, 17f), Cliff(8f, 34f), Cliff(16f, 42f), Cliff(37f, 42f), Shore(45f, 34f), Shore(45f, 16f),
            Shore(38f, 10f),
        ],
        Sites =
        [
            Penguins, Snowman, Umbrella,
            .. Courses.SelectMany(course => course.Ponds).Distinct().Select(at => new Site(at, 1.3f)),
        ],
    };

    public static void Build(Entity root)
    {
        Map map = SideScene.Build(root, Land);
        map.Campfire(Fire, [[(CollectableTypes.Wood, 5)]]);
        map.Fixture(StageModels.FilmCamera, Fire.Near(-3f, -8f), yaw: 50f);
        map.Fixture(StageModels.FilmCamera, Fire.Near(6f, -6.5f), yaw: -60f);
        AddLevels(map);
        AddCapture(map);
        AddPenguins(map);
        AddSnowman(map);
        map.Grove(CollectableTypes.Wood, Fire.Near(-8f, 8f), 5);
    }

    private static void AddLevels(Map map)
    {
        map.PlayLevels([.. Courses.Select(course => Course(map, course.Flag, course.Ponds))]);
        map.Ui.WaitToStart = true;
        map.Ui.allCanvas.home.Entity.SetActive(true);
        map.Ui.allCanvas.success.finalCoins = 100;
        Entity goal = map.Hud.Goal.Chip(Glyphs.Star, "Reach the flag, and stay dry", 46f).Entity;
        map.Managers.Add(new ShownWhile(() => !UiManager.NotPlayAndClosed, goal));
    }

    private static LevelProperties Course(Map map, Vector2 finish, Vector2[] ponds)
    {
        LevelProperties level = map.Level();
        Entity flag = level.Entity.Show(StageModels.Flag, At(finish.AtHeight(Land.GroundY)));
        flag.Emit(Fx.Sparkle, At(0f, 2f, 0f));
        // The handler looks up passFail only when the trigger fires, so it may still be unset
        // while the course is being built.
        flag.Reach(0.8f).trigEnter.Add(_ => End(level.passFail!.ExplicitWin, Fx.Confetti));
        foreach (Vector2 pond in ponds)
        {
            level.Entity.Show(StageModels.Pond, At(pond.AtHeight(Land.GroundY))).Reach(0.5f).trigEnter
                .Add(_ => End(level.passFail!.ExplicitFail, Fx.SnowPuff));
        }

        return level;

        void End(Action outcome, Template effect)
        {
            outcome();
            map.Player.stateAnimations.SetIdleAnimation();
            Effects.Play(effect, map.Player.Entity.Position);
        }
    }
}
