/*
 * Builds one recipe's sheet once, then lends it to whichever converter is passed to Operate. The
 * constructor lays out the recipe slider through Chooser and the upgrade card below it, and both
 * their buttons go through Wire, which gathers their actions in one list. Operate hands the
 * converter to the slider, those actions and the close handler, so it has to run before the sheet
 * is used.
 */
namespace Thawline.Content;

/// <summary>A converter's sheet: the recipe with its slider and convert button, and the machine's upgrade.</summary>
public sealed class ConverterPanel
{
    private const float IconSize = 72f;
    /// <summary>
    /// Bar units for each unit of the knob's travel. The slider's width and the rail's stretch both
    /// use it, so the knob's two ends stay at the bar's ends.
    /// </summary>
    private const float BarScale = 2.2f;
    private const float SwipeStep = 0.01f;

    private readonly List<ConvertResource> buttons = [];
    private ConvertorMain? machine;

    public ConverterPanel(Entity owner, Recipe recipe)
    {
        Panel panel = owner.Sheet("Converter panel", recipe.Name, 520f, Palette.Ember);
        panel.Body.Spacing = 8f;
        // The handler reads the field when clicked, so it reaches the converter given last and
        // does nothing while there is none.
        panel.CloseButton(() => machine?.DismissSlider());
        Root = panel.Root;
        Slider = Chooser(panel.Body, recipe);

        Stack card = panel.Body.Card();
        card.Icon(Glyphs.Bolt, 48f);
        Stack gain = card.Column(0f).Aligned(Anchor.Left).Grow();
        Stack speeds = gain.Row(6f);
        Label now = speeds.Text();
        speeds.Icon(Glyphs.Arrow, 24f);
        Label next = speeds.Text().Tinted(Palette.Go.Darker(0.2f));
        gain.Note("Faster, and holds 5 more", 19f);
        Upgrade = card.PriceButton("Upgrade", color: Palette.Sky, height: 60f);
        Wire(Upgrade, new ConvertResource
        {
            FunctionCall = ConvertResource.UpgradeCall,
            BaseSpeed = now,
            UpgradeSpeed = next,
            UpgradeAmount = Upgrade.CaptionLabel,
        });
        Shortage = panel.Refusal($"Not enough {recipe.Input.Kind.Noun()}");
    }

    public Entity Root { get; }

    public SliderObj Slider { get; }

    public Button Upgrade { get; }

    public Entity Shortage { get; }

    public void Operate(ConvertorMain converter)
    {
        machine = converter;
        Slider.main = converter;
        buttons.ForEach(button => button.main = converter);
    }

    private static Chip Goods(Stack row) => row.Amount(null, size: IconSize);

    /// <summary>
    /// Children line up in the order they are made, so the output chip has to come after the arrow.
    /// Without a second input the plus is left out too, and Chooser passes on null for the second
    /// label and icon.
    /// </summary>
    private static (Chip Input, Chip? Second, Chip Output) Formula(Stack row, Recipe recipe)
    {
        Chip input = Goods(row);
        Chip? second = null;
        if (recipe.Second is not null)
        {
            row.Icon(Glyphs.Plus, 26f);
            second = Goods(row);
        }

        row.Icon(Glyphs.Arrow, 40f);
        return (input, second, Goods(row));
    }

    // The rules move the knob along a short rail, so the rail is stretched to the bar and the knob squeezed back.
    private static Picture Knob(Slider slider)
    {
        // The shift puts the middle of the travel on the bar's middle. Were the start 10 and the
        // travel 100, the rail would sit at -(10 + 50) * 2.2 = -132, so a knob at 10 lies at -110
        // and one at 110 lies at +110, the ends of a bar 220 wide.
        UiRect rail = slider.Box().CenteredOn(Anchor.Center, -(SliderObj.MarkStart + SliderObj.MarkTravel / 2f) * BarScale);
        rail.Entity.LocalScale = new Vector3(BarScale, 1f, 1f);
        Picture knob = rail.Image(null, 44f, 58f).CenteredOn(Anchor.Center).Named("Knob");
        knob.Entity.LocalScale = new Vector3(1f / BarScale, 1f, 1f);
        return knob;
    }

    private SliderObj Chooser(Stack body, Recipe recipe)
    {
        Stack well = body.Well(4f);
        (Chip input, Chip? second, Chip output) = Formula(well.Row(6f), recipe);
        well.Note("Slide to choose how much");

        Slider slider = well.Put(new Slider(), SliderObj.MarkTravel * BarScale, 60f);
        Bar bar = slider.Bar(Palette.Coin).Covering(new Insets(0f, 15f));
        Picture knob = Knob(slider);

        Button convert = body.Button("Convert", icon: Glyphs.Gear);
        Wire(convert, new ConvertResource { FunctionCall = ConvertResource.ConvertCall });
        return well.Entity.Add(new SliderObj
        {
            grey = [Skins.Key(Palette.Stone), Skins.Filling(Palette.Stone), Skins.Key(Palette.Stone)],
            yellow = [Skins.Key(Palette.Coin), Skins.Filling(Palette.Coin), Skins.Key(Palette.Go)],
            yellowBorder = bar.Fill,
            barImg = bar.Fill,
            pointImg = knob,
            convertImg = convert.FacePicture,
            mark = knob.Rect,
            slider = slider,
            slideCol = slider,
            convertCol = convert,
            inTxt = input.Label,
            inImage = input.Icon,
            inTxt2 = second?.Label,
            inImage2 = second?.Icon,
            outTxt = output.Label,
            outImage = output.Icon,
            sensitivity = SwipeStep,
            tutoName = recipe.Name,
            tutoHand = convert.Icon(Glyphs.Hand, 72f).CenteredOn(Anchor.Right, 10f, -24f).Bobbing().Entity,
        });
    }

    /// <summary>
    /// Operate reaches only the actions gathered here, so a button wired after it has no converter
    /// until the next call.
    /// </summary>
    private void Wire(Button button, ConvertResource action)
    {
        buttons.Add(button.Entity.Add(action));
        button.OnClick(action.BtnClicked);
    }
}
