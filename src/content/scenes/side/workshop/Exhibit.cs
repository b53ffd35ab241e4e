namespace Thawline.Content;

/// <summary>A round deck in the workshop, with a sign behind it that names what stands there and carries its buttons.</summary>
internal sealed class Exhibit
{
    public const float Radius = 2.7f;
    private const float DeckHeight = 0.1f, ButtonHeight = 46f;

    /// <summary>World units the deck's middle may be out of view before the sign fades: beyond, too little of it shows.</summary>
    private const float DeckReach = 0f;

    private Stack? controls;

    public Exhibit(Map map, Site site, string title, string note)
    {
        Map = map;
        Entity plot = map.Stand(title, site.At);
        plot.Show(DeckModel);
        Deck = plot.Child("Deck", Vector3.UnitY * DeckHeight);
        Sign = plot.Sign(new Vector3(0f, 0.9f, Radius), Axis.Vertical, Palette.Paper).AtLeast(250f, 0f).InView(Deck, DeckReach);
        Sign.Text(title, 27f);
        Note = Sign.Note(note, 18f);
    }

    public Map Map { get; }
    public Entity Deck { get; }
    public Stack Sign { get; }
    public Label Note { get; }

    private static Mesh DeckModel => Meshes.Shared(m => m
        .Cylinder(Radius + 0.15f, DeckHeight - 0.02f, Palette.Timber, sides: 20)
        .Cylinder(Radius - 0.1f, DeckHeight, Palette.Sapwood, sides: 20)
        .Mirrored(side => side.Beam(new(1.7f, 0f, Radius), new(1.7f, 1.3f, Radius), 0.11f, Palette.Bark)));

    public Button Button(string text, Action press, Color? color = null) =>
        (controls ??= Sign.Row(6f)).Button(text, color ?? Palette.Sky, height: ButtonHeight).OnClick(press);

    /// <summary>Returns an action that clears away what it set up the time before, and sets it up anew.</summary>
    public Action Fresh(Action<Entity> setUp)
    {
        Entity? shown = null;
        return () =>
        {
            shown?.Destroy();
            setUp(shown = new Entity("Show"));
            Deck.Adopt(shown);
        };
    }

    /// <summary>Sets something up now, and again at the press of a button.</summary>
    public void Replay(string button, Action<Entity> setUp)
    {
        Action again = Fresh(setUp);
        Button(button, again);
        again();
    }

    /// <summary>A close view, on only while in use, in which the pointer belongs to the exhibit.</summary>
    public Entity Booth(string button)
    {
        Entity view = MapCamera.Framing(Deck, Vector3.UnitZ * 0.6f, distance: 14f).Entity;
        Button done = Map.Hud.Actions.Button("Done", Palette.Go, Glyphs.Tick).Hidden();
        done.OnClick(() => Use(false));
        Button(button, () => Use(true), Palette.Go);
        return view;

        void Use(bool inUse)
        {
            view.SetActive(inUse);
            done.Entity.SetActive(inUse);
            controls!.Entity.SetActive(!inUse);
            Map.Ui.dragController.Enabled = !inUse;
        }
    }
}
