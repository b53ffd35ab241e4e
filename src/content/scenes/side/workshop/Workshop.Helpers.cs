/*
 * Sets out small exhibits that each show one or two components at work: event relays, things that
 * turn to face something, falling chests, cheers with coins, and an icon looked up by name. A
 * method takes an Exhibit, puts props on its Deck and ties them to buttons or colliders. What must
 * start afresh at a press is built through Fresh or Replay; what must outlast a press, such as the
 * purse and the emoji selector, is added to the Deck itself.
 */
namespace Thawline.Content;

// Relays, billboards, chests and the other single-purpose components.
public static partial class Workshop
{
    private static Mesh Bell => Meshes.Shared(m => m
        .Cylinder(0.65f, 0.25f, Palette.Bark, sides: 10)
        .Lathe([new(0.6f, 0.25f), new(0.45f, 0.5f), new(0.38f, 0.95f), new(0.12f, 1.15f)], Palette.Coin, sides: 10)
        .Ball(0.15f, Palette.Copper, At(0f, 1.25f, 0f)));

    private static void Relays(Exhibit exhibit)
    {
        exhibit.Note.Wrapped(230f);
        Label heard = exhibit.Sign.Text("Nothing yet", 22f).Tinted(Palette.Teal);

        Entity bell = exhibit.Deck.Show(Bell, At(-1.5f, 0f, 0.7f)).With(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        EventTrigger ring = bell.Playing(Motions.Shake).Add(new EventTrigger());
        // A tap travels from btnClicked through ActionPerform to these two handlers, so whatever
        // else calls ActionPerform gets the same answer.
        ring.onActionPerform.Add(() => Answer(bell, "The bell was tapped"))
            .Add(() => AudioManager.Play(sounds => sounds.coinCollect));
        bell.Add(new BoxColliderClicked()).btnClicked.Add(ring.ActionPerform);

        Entity pad = exhibit.Deck.Child("Relay pad", At(0f, 0f, -1.2f)).StandingRoom(0.6f);
        pad.PadMark(0.9f);
        BoxColliderClicked visits = pad.Add(new BoxColliderClicked());
        visits.collisionStayRun.Add(() => heard.Text = "You stepped on");
        visits.collisionStay.Add(_ => heard.Text = "You are standing still");
        visits.collisionExit.Add(() => heard.Text = "You stepped off");

        Entity keg = exhibit.Deck.Child("Keg", At(1.5f, 0f, 0.7f)).With(new CylinderCollider { Radius = 0.6f, Height = 3f });
        // The squash plays on the staves, a child of the keg, so the collider on the keg keeps its
        // shape.
        Entity staves = keg.Show(Meshes.Shared(m => m.Keg(Origin.Scaled(1.5f)))).Playing(Motions.Squash);
        keg.Add(new TriggerOrCollisionEvents { allTags = AllTags.Player }).colEnter.Add(_ =>
            Answer(staves, "You bumped the keg"));

        void Answer(Entity thing, string text)
        {
            // The thing must have been given a clip with Playing beforehand, as the bell and the
            // staves were, or there is no ClipPlayer to play.
            heard.Text = text;
            thing.Get<ClipPlayer>().Play();
        }
    }

    private static void Billboards(Exhibit exhibit)
    {
        Mesh post = Meshes.Shared(m => m.Cylinder(0.4f, 0.15f, Palette.Slate).Cylinder(0.09f, 1.2f, Palette.Bark));
        // Each disc is narrower and thicker than the one before, from 0.85 wide and 0.14 thick to
        // 0.22 and 0.2, so the inner rings stand proud of the outer ones.
        Mesh target = Meshes.Shared(m => m.Group(Origin.Turned(-90f, 0f, 0f), _ => m.Repeat(4, (_, i) =>
            m.Cylinder(0.85f - i * 0.21f, 0.14f + i * 0.02f, i % 2 == 0 ? Palette.Paper : Palette.Warning, sides: 16))));
        // The component goes on the head, the child that the second Show returns, so the post
        // stays put while the head turns.
        exhibit.Deck.Show(post, At(-1.2f, 0f, 0f)).Show(BodyParts.Head(Palette.Skin), At(0f, 1.1f, 0f).Scaled(1.6f))
            .Add(new lookAt());
        exhibit.Deck.Show(post, At(1.2f, 0f, 0f)).Show(target, At(0f, 1.4f, 0f)).Add(new LookToCamera());
    }

    private static void Chests(Exhibit exhibit)
    {
        Vector3 spot = exhibit.Deck.Position;
        exhibit.Deck.Show(TreasureModels.Money(Palette.Coin, 2), At(-1.2f, 0f, 1.3f).Scaled(0.55f));
        // Fresh without Replay leaves the coins out until the first press, whereas the drop below
        // also runs once as the exhibit is built.
        exhibit.Button("Coins",
            exhibit.Fresh(show => show.Adopt(ChestTemplates.Coins(spot - Vector3.UnitX)).Placed(At(-3f, 7f, 0f))), Palette.Coin);
        exhibit.Replay("Drop", show =>
        {
            Entity chest = show.Show(ChestModels.Body(Palette.Brick), At(1.2f, 7f, 0f));
            chest.Show(ChestModels.Lid(Palette.Brick), At(ChestModels.Hinge));
            chest.Add(new ChestDown { target = spot + Vector3.UnitX * 1.2f });
            Entity present = show.Show(SnowmanModel.Present(Palette.Token), At(1.2f, 0.4f, 0f).Scaled(1.3f)).Hidden()
                .Playing(Motions.PopIn);
            present.Emit(Fx.GiftSpawn);
            // The timer sits on the shown root, which is active, and not on the present, which
            // starts hidden and is what it has to switch on after a second.
            show.Add(new AutoEnable { thing = present, _time = 1f });
        });
    }

    private static void Cheers(Exhibit exhibit)
    {
        const int Sum = 250;
        const float SumSeconds = 3f;
        Animator fan = Villager(exhibit.Deck, outfit: 4).Get<Animator>();
        // One material serves both the burst and the selector, so a face set on it by the selector
        // is the one the particles show.
        var faces = new Material { Shading = Shading.Unlit, Texture = Glyphs.Happy.Texture };
        Template burst = Fx.Of("Faces", new ParticleStyle
        {
            Material = faces,
            Burst = 9,
            Life = 1.4f,
            Speed = (3f, 5f),
            Spread = 80f,
            Gravity = 4f,
            Size = 0.8f,
            Angle = (-20f, 20f),
            Growth = [0f, 1f, 1f, 1f, 0f],
        });
        EmojiSelector emoji = exhibit.Deck.Add(new EmojiSelector
        {
            emojiParticle = exhibit.Deck.Emit(burst, At(0f, 1f, -1f), plays: false),
            emojiMat = faces,
            winEmoji = [Glyphs.Happy, Glyphs.Star, Glyphs.Heart],
            loseEmoji = [Glyphs.Sad, Glyphs.Snowflake],
        });
        exhibit.Button("Win", () => React(won: true), Palette.Go);
        exhibit.Button("Lose", () => React(won: false), Palette.Warning);

        CoinsScript purse = exhibit.Deck.Add(new CoinsScript { audios = exhibit.Map.Audio.coinSource });
        // A new press destroys the amount still floating, but the clinks run on the purse, which
        // belongs to the Deck and is not cleared.
        exhibit.Button("Pay", exhibit.Fresh(show =>
        {
            Chip amount = show.WorldCanvas(new Vector3(0f, 0.4f, -1.6f)).Amount(Glyphs.Coin, size: 56f).PoppingIn();
            show.With(new MoneyAnim { moneyTxt = amount.Label, money = Sum }).Playing(Motions.Bob()).Destroy(SumSeconds);
        }), Palette.Coin).OnClick(() => purse.StartRoutine(Clink(purse)));

        void React(bool won)
        {
            const int Cheering = 6, Slumped = 11;
            emoji.SelectEmoji(won);
            fan.SetInt(AnimationStatesHolder.State, won ? Cheering : Slumped);
        }
    }

    // The clinks are heard only outside play, so the game steps out of it for their length.
    private static IEnumerator<Delay> Clink(CoinsScript purse)
    {
        for (int clink = 0; clink < purse.audios.Length; clink++)
        {
            // Set again before each clink, so that another run which has just ended in Play does
            // not silence the rest of this one. Three sounds take about 0.3 seconds.
            UiManager.Instance.StateOfGame = GameState.Splash;
            purse.PlayThisCoinSound(clink);
            yield return Delay.Seconds(0.1f);
        }

        UiManager.Instance.StateOfGame = GameState.Play;
    }

    private static void AtlasIcon(Exhibit exhibit)
    {
        Dictionary<string, Sprite> atlas = ResourceKinds.All.ToDictionary(kind => kind.Key(), kind => kind.Icon());
        // Kept outside the set-up so that it survives each replay. The first icon is entry 0,
        // shown at once, and the remainder brings the count back to 0 after the last.
        int next = 0;
        exhibit.Note.Wrapped(230f);
        exhibit.Replay("Next icon", show => show.Bubble(new Vector3(0f, 0.2f, -0.8f)).Icon(Glyphs.Alert, 64f).Entity
            .Add(new InventoryAtlas { atlas = atlas, spriteName = atlas.Keys.ElementAt(next++ % atlas.Count) }));

        // It marks a box for whoever lays out the yard; nothing of it shows in play.
        exhibit.Deck.Add(new GizDraw { cl = Palette.Go.WithAlpha(0.4f), center = new(1.1f, 0.7f, 0f), halfExtents = new(0.7f) });
    }
}
