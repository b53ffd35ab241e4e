namespace Thawline.Content;

/// <summary>What the player sees of the tutorial, whatever its steps: the goal panel, the pointers and the idle hand.</summary>
public static class TutorialScreen
{
    private const float BuildVersion = 0.65f;
    private const float AboveSnow = 0.65f;

    private static readonly Clip Blink = Clips.Loop(nameof(Blink), 0.8f).Breathe(Clip.Self, 0.035f, 0.035f, 0f);

    /// <summary>UI units that the idle hand swings to either side.</summary>
    private const float SwipeReach = 90f;

    private static readonly Clip Swipe = Clips.Loop(nameof(Swipe), 2.4f).Sway(Clip.Self, x: SwipeReach)
        .Sway(Clip.Self, y: 32f, times: 2);

    public static TutorialMain Build(Map map)
    {
        var goal = new GoalCard(map.Hud, "Tutorial");
        (Stack card, Picture icon, Bar bar) = (goal.Card, goal.Icon, goal.Progress);
        Button hungry = map.Hud.Buttons.DockButton("Hungry worker", CollectableTypes.Meat.Icon(), "Hungry", Palette.Ember)
            .Hidden();
        Canvas hints = Hints(map);

        var tutorial = new TutorialMain
        {
            buildVersion = BuildVersion,
            area1buildIndex = map.Land.SceneIndex,
            tutoCompOn = int.MaxValue,
            mainCam = map.Tuning.mainCam.Entity,
            headArrow = GroundPointer(map.Player.Entity),
            tutoPanel = card.Entity,
            animTuto = card.Entity.Add(new ClipPlayer(Blink) { Enabled = false, PlaysWhenEnabled = false }),
            animHand = IdleHand(hints),
            tutoTxt = goal.Text,
            tutoCountTxt = goal.Count,
            fillBar = bar.Fill,
            icon = icon,
            FillBarAnim = Tick(icon),
            npcHungryBtn = hungry.Entity,
        };
        card.Pressable().OnClick(tutorial.HintTextClicked);
        hungry.OnClick(tutorial.BtnNpcHungryUi);
        ShowHandWhileFree(hints, map.Ui, tutorial);
        hints.Entity.Add(new GoalTally(tutorial, goal));
        Advice advice = hints.Entity.Add(new Advice(map, card));
        EdgeMarker.On(hints, () => advice.DetourIcon ?? icon.Sprite, () => tutorial.cameraSet ? null : tutorial.Shown?.Aerrow);
        return tutorial;
    }

    /// <summary>A screen over the HUD that takes no taps.</summary>
    public static Canvas Hints(Map map)
    {
        Canvas hints = map.Root.Screen("Hints", UiOrder.Hud + 1);
        hints.Rect.IgnoresPointer = true;
        return hints;
    }

    private static Entity GroundPointer(Entity player)
    {
        Entity pivot = player.Child("Ground pointer", Vector3.UnitY * (Land.GroundY + AboveSnow - player.Position.Y)).Hidden();
        Entity mark = pivot.Show(MarkerModels.Pointer, At(0f, 0f, 1.7f), shadow: false)
            .Playing(Clips.Loop("Nudge", 0.8f).Sway(Clip.Self, z: 0.15f));
        return pivot.With(new ClearOfControls(mark.Get<MeshRenderer>()));
    }

    private static Entity IdleHand(Canvas hints)
    {
        UiRect layer = hints.Layer("While free");
        UiRect hint = layer.Box(name: "Idle hand").CenteredOn(Anchor.Bottom, 0f, 190f).Hidden();
        hint.Caption("Drag to move", 30f).CenteredOn(Anchor.Center, 0f, -80f);
        hint.Icon(Glyphs.Hand, 88f).Entity.Playing(Swipe);
        return hint.Entity;
    }

    /// <summary>
    /// The hand shows while the player is free to walk, and stands aside for what points to the goal below it, the goal's
    /// arrow or the marker of a goal out of view, which tells the way better.
    /// </summary>
    private static void ShowHandWhileFree(Canvas hints, UiManager hub, TutorialMain tutorial)
    {
        UiRect hint = tutorial.animHand.Ui();
        hints.Entity.Add(new ShownWhile(
            () => hub.dragController.Enabled && !GameManager.instance.isWaiting && !PanelHolder.IsSheetOpen
                && !PointsWhere(hints, tutorial, hint.ScreenReach.Grown(SwipeReach * Canvas.PixelsPerUnit)),
            hint.Entity.Parent!));
    }

    private static bool PointsWhere(Canvas hints, TutorialMain tutorial, Rect swing) =>
        hints.Entity.Find<EdgeMarker>()?.Meets(swing) == true
        || (tutorial.Shown?.Aerrow?.FindInChildren<Canvas>() is { Entity.IsActive: true } arrow
            && arrow.Entity.Children[0].Ui().ScreenReach.OverlapDepth(swing) > 0f);

    /// <summary>A tick that springs up over the icon and is gone before the next step shows.</summary>
    private static Entity Tick(Picture icon) => icon.Icon(Glyphs.Tick, 68f).Hidden().Entity
        .Playing(Clips.Once(nameof(Tick), TutorialMain.NextStepSeconds)
            .Scale(Clip.Self, (0f, 0f), (0.2f, 1.3f), (0.35f, 1f), (0.7f, 1f), (1f, 0f)));
}
