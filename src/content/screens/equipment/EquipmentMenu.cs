/*
 * Lays out the equipment menu and exposes the parts that the equipment system later drives. The
 * constructor builds everything once: slot tiles on both sides of the figure's picture, gains
 * below it, then a row of stats and a row of pets. Clicks go to the EquipmentSystem through
 * Outfit, while the highlight and the selected name are handled here. Slots, highlights and the
 * Equipments values must stay in the same order, because a slot's number is used as an index.
 */
namespace Thawline.Content;

/// <summary>The equipment menu: six slots round a figure, the stats they add up to, and the pets to choose from.</summary>
public sealed class EquipmentMenu
{
    /// <summary>
    /// The number of gain chips under the figure, made once and shared by all slots.
    /// </summary>
    private const int MostPowers = 2;

    /// <summary>
    /// Sets the order of Stats, which the equipment system receives as a plain array of labels, so
    /// reordering here changes which label stands at which index. Seven cells of 82 with six gaps
    /// of 4 take 598 of the panel's 680.
    /// </summary>
    private static readonly PlayerStat[] Details =
    [
        PlayerStat.Health, PlayerStat.Speed, PlayerStat.ColdResist, PlayerStat.Bag,
        PlayerStat.Axe, PlayerStat.Fuel, PlayerStat.Range,
    ];

    /// <summary>
    /// Filled by Slot, one frame per tile in enum order, and indexed by slot number in Highlight.
    /// </summary>
    private readonly List<Entity> highlights = [];
    private readonly Label selectedName;

    public EquipmentMenu(Entity parent, Func<Equipments, Collections[]> needs, IReadOnlyList<Sprite> pets)
    {
        Root = parent.Child("Equipment menu").Hidden();
        Room = new FittingRoom(Root);
        Panel panel = Root.Modal("Equipment panel", "Equipment", 680f, Palette.Teal);
        // Root starts hidden and is what hides the menu, so the panel below it has to be active
        // itself for the menu to appear with Root.
        panel.Root.SetActive(true);
        panel.CloseButton(() => Outfit.BtnCloseEquiMenu());
        panel.Body.Spacing = 8f;

        Stack top = panel.Body.Row(10f);
        Stack left = top.Column(4f);
        Picture stage = top.Image(Skins.Well, 330f, 290f);
        Stack right = top.Column(4f);
        // The gains keep a strip of their own below the figure, which they would otherwise cover.
        stage.Image(null).Covering(new Insets(6f, 6f, 6f, FittingRoom.GainsRoom)).Texture = Room.Picture;
        // Values below Coat go to the left column and the rest to the right. The pet slot's icons
        // are its own followed by the pets, so the first pet comes right after the slot's own
        // icons.
        Slots = [.. Enum.GetValues<Equipments>().Select(slot => Slot(slot < Equipments.Coat ? left : right, slot, needs(slot),
            slot == Equipments.Pet ? [.. slot.Icons(), .. pets] : slot.Icons()))];

        selectedName = stage.Caption(size: 26f).Pinned(Anchor.Top, 0f, -8f);
        Stack gains = stage.Row(8f).Pinned(Anchor.Bottom, 0f, 6f);
        Gains = [.. Enumerable.Range(0, MostPowers).Select(_ => Gain(gains))];
        Stack stats = panel.Body.Well().Padded(6f).Row(4f);
        Stats = [.. Details.Select(stat => Stat(stats, stat))];
        Stack choices = panel.Body.Row(8f);
        PetChoices = [.. pets.Select((pet, no) => PetChoice(choices, pet, no))];
        // Selects the slot with value 0. It has to come after the slots and the name label are
        // made, since Highlight uses both.
        Highlight(default);
    }

    public Entity Root { get; }

    public FittingRoom Room { get; }

    public EquipmentData[] Slots { get; }

    public Chip[] Gains { get; }

    public Label[] Stats { get; }

    public Toggle[] PetChoices { get; }

    /// <summary>
    /// Looked up at each click and not stored, because the system is itself built from this
    /// finished menu and does not exist yet while the constructor runs.
    /// </summary>
    private static EquipmentSystem Outfit => UiManager.Instance.equipmentSystem;

    private static Chip Gain(Stack column)
    {
        Chip gain = column.Chip(null, height: 38f);
        // Moves the plus to second place among the chip's children; left alone, it would stay
        // last, where it was added.
        gain.Caption("+", 22f).Tinted(Palette.Go).Entity.SiblingIndex = 1;
        return gain;
    }

    private static Label Stat(Stack row, PlayerStat stat)
    {
        Stack cell = row.Column(0f).Sized(82f, 0f);
        cell.Icon(stat.Look().Icon, 38f);
        Label value = cell.Text(size: 22f);
        value.Bold = true;
        return value;
    }

    private EquipmentData Slot(Stack column, Equipments slot, Collections[] needs, Sprite[] icons)
    {
        Button tile = column.Image(Skins.Card(Color.White), 130f, 94f).Named("Slot " + slot).Pressable();
        highlights.Add(tile.Image(Skins.Card(Palette.Coin)).Covering().Entity);
        // Two handlers on one tile: the system shows the details for the slot, which it takes by
        // name, and the menu then moves its own highlight.
        tile.OnClick(() => Outfit.BtnShowDetails(slot.ToString())).OnClick(() => Highlight(slot));
        // Up and to the left, to leave the level its own corner.
        Picture icon = tile.Icon(null, 66f).CenteredOn(Anchor.Center, -15f, 9f);
        Label level = tile.Caption(size: 21f).Pinned(Anchor.BottomRight, -8f, 7f);
        level.Distinct = true;
        // A pet has no level to show, so its label is made like the others but switched off.
        level.Entity.SetActive(slot != Equipments.Pet);
        return new EquipmentData
        {
            name = slot,
            uiIcon = icon,
            uiText = level,
            AllNeeds = needs,
            allIcon = icons,
            upgradeIcon = [.. slot.Powers().Select(power => power[0].Look().Icon)],
        };
    }

    private void Highlight(Equipments slot)
    {
        // The slot's number serves as the index into the frames, which works only while the enum
        // runs from 0 without gaps.
        EquipmentSystem.EquipAsLevel([.. highlights], (int)slot);
        selectedName.Text = slot.DisplayName();
    }

    // The pets look for the lock as the second child.
    private Toggle PetChoice(Stack row, Sprite pet, int no)
    {
        Toggle choice = row.Put(new Toggle(), 94f, 88f).Backed(Skins.Card(Color.White));
        UiRect face = choice.Layer("Pet " + no);
        choice.OnLook = face.Image(Skins.Card(Palette.Go)).Covering().Entity;
        face.Icon(pet, 72f).CenteredOn(Anchor.Center, 0f, 3f);
        choice.Icon(Glyphs.Lock, 36f).Pinned(Anchor.BottomRight, -2f, 6f);
        face.Pressable().OnClick(() => ChoosePet(no));
        return choice;
    }

    /// <summary>
    /// The choice is passed on first, then every toggle is cleared, and SetData comes last so that
    /// it works from the new choice. No toggle is switched on here. Pets are numbered from 0, in
    /// the order given to the constructor.
    /// </summary>
    private void ChoosePet(int no)
    {
        EquipmentSystem.BtnSelectPet(no);
        foreach (Toggle choice in PetChoices)
            choice.IsOn = false;
        Outfit.SetData();
    }
}
