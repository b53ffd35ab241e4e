namespace Thawline.Content;

/// <summary>The drag area behind all other UI, and the canvas above it on which effects and the countdown play.</summary>
internal static class PlayScreen
{
    private const int CoinBursts = 3;

    /// <summary>
    /// The countdown's middle, in UI units below the window's. The player stands about the middle and the goal above
    /// him, so it goes under his feet.
    /// </summary>
    private const float CountDrop = 135f, CountSize = 170f;

    // Just over a second, or the last number would play twice.
    private static readonly Clip Count = Clips.Once("Count", 1.02f)
        .Scale(Clip.Self, (0f, 2f), (0.2f, 0.92f), (0.3f, 1f), (1f, 0.8f))
        .Drive(Clip.Self, UiClips.SetAlpha, (0f, 0f), (0.12f, 1f), (0.75f, 1f), (1f, 0f));

    private static readonly Clip Burst = Enumerable.Range(0, SoundSources.CoinClinks).Aggregate(
        Clips.Once("Coin burst", 1.1f).Event(0.01f, entity => entity.Get<UiParticles>().Play()),
        (clip, clink) => clip.Event(0.65f + 0.1f * clink, entity => entity.Get<CoinsScript>().PlayThisCoinSound(clink)));

    public static PlayCanvas Build(Map map, Entity screens)
    {
        Canvas canvas = screens.Screen("Play area", UiOrder.Effects);
        UiRect count = canvas.Box(name: "Countdown").CenteredOn(Anchor.Center, 0f, -CountDrop).Unseen();
        count.Caption(size: CountSize).Tinted(Palette.Coin);

        UiRect finger = canvas.Box(name: "Hand");
        PlayCanvas play = canvas.Entity.Add(new PlayCanvas
        {
            dragControls = DragArea(map.Ui, canvas.Entity),
            scaleTxtAnims = [count.Playing(Count)],
            handleParent = finger,
            handleToMove = finger.Icon(Glyphs.Hand, 120f).CenteredOn(Anchor.Center, 12f, -50f).Tinted(Color.White.WithAlpha(0f)),
        });
        play.dragControls.mainDrag.Add(_ => play.SetHandlePosition());
        return play;
    }

    public static void AddCoinBursts(Map map, PlayCanvas play, Entity counter)
    {
        for (int i = 0; i < CoinBursts; i++)
        {
            UiParticles coins = play.Entity.Ui()
                .Put(new UiParticles { Sprite = Glyphs.Coin, Attractor = counter, Count = 16, Spread = 170f });
            coins.Entity.Add(new CoinsScript { audios = map.Audio.coinSource });
            play.coinAnims.Add(coins.Playing(Burst));
        }
    }

    private static DragController DragArea(UiManager hub, Entity parent)
    {
        UiRect area = parent.Screen("Steering", UiOrder.DragArea).Layer("Drag area");
        DragController drag = hub.dragController = area.Entity.Tagged(Tags.UiDrag).Add(new DragController());
        area.Entity.Add(new KeptClear { Hides = false });
        area.Put(new Joystick(drag), Joystick.RingSize, Joystick.RingSize).Named("Joystick");
        drag.dragEnd.Add(_ => drag.SetMovingStatus(false));
        drag.dragStart.Add(_ =>
        {
            if (hub.StateOfGame == GameState.Splash)
                hub.SetForFirstCall();
        });
        return drag;
    }
}
