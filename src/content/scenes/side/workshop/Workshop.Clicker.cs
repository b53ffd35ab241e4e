/*
 * Runs a small clicker game in a panel that opens from the exhibit's sign. Clicker builds two
 * upgrade rows with ClickerRow, hands them to a ClickerUpgradeSystem and wires the buttons, while
 * AddLooks keeps a row's appearance in step with its data. The logs array ties the parts together:
 * AddLog fills its slots, and the merge button receives it as mergingObjects.
 */
namespace Thawline.Content;

// A very small clicker game: taps earn coins, upgrades bring logs, and three logs merge into a plank.
public static partial class Workshop
{
    private static void Clicker(Exhibit exhibit)
    {
        Panel panel = exhibit.Map.Root.Sheet("Clicker panel", "Clicker", 560f, Palette.Ember);
        panel.CloseButton();
        exhibit.Button("Open", () => panel.Root.SetActive(true), Palette.Go);
        UpgradeButton[] rows =
        [
            ClickerRow(panel.Body, "Coins a tap", Glyphs.Coins, (IncrementType.Simple, 10f, 5f), (IncrementType.Simple, 20, 15)),
            ClickerRow(panel.Body, "Tap bonus", Glyphs.Star, (IncrementType.Double, 1f, 0f), (IncrementType.Percent, 30, 120)),
        ];
        Stack foot = panel.Body.Row();
        Button earn = foot.Button("Tap", Palette.Coin, Glyphs.Hand);
        Button merge = foot.Button("Merge", Palette.Token, height: 76f);
        merge.Icon(Glyphs.Coin, 40f);
        var logs = new Entity?[3];
        panel.Body.Note("Each upgrade brings a log. Three logs merge.");
        ClickerUpgradeSystem clicker = exhibit.Deck.Add(new ClickerUpgradeSystem
        {
            allButton = rows,
            isMergeButton = true,
            merge = new MergeButton
            {
                button = merge,
                mergeButtonGO = merge.Entity,
                priceTxt = merge.Caption(),
                mergingObjects = logs,
                startPrice = 25,
                incPriceType = IncrementType.Double,
            },
        });

        // The values are read at the tap, so upgrades count from then on. The sum is cut to a
        // whole number only after adding: values of 10 and 1 give 11 coins.
        earn.OnClick(() => Extensions.ScoreAdder((int)rows.Sum(row => row.valueCur)));
        // The number passed on is the row's place in rows, which is also allButton, so the two
        // must keep the same order.
        foreach ((int no, UpgradeButton row) in rows.Index())
            row.button.OnClick(() => clicker.TaskOnClick(no)).OnClick(AddLog);
        // The plank is laid after MergeButtonClick, so its height follows the level that the click
        // leaves. Levels 0 to 5 give heights from 0 to 1.5, and level 6 starts again at 0.
        merge.OnClick(clicker.MergeButtonClick)
            .OnClick(() => Lay(CollectableTypes.WoodPlank, At(0f, clicker.merge!.upgradeLevel % 6 * 0.3f, -1f)));
        panel.Root.Add(new EachFrame(clicker.CheckAllButtonToEnable));
        AddLog();

        void AddLog()
        {
            // A slot is free when it is empty or its log no longer exists. With no free slot
            // FindIndex gives -1, the pattern fails and no log is laid. Slots 0, 1 and 2 lie at x
            // -1.4, 0 and 1.4.
            if (Array.FindIndex(logs, log => !log.Exists()) is >= 0 and var free)
                logs[free] = Lay(CollectableTypes.Wood, At(free * 1.4f - 1.4f, 0.3f, 0.6f));
        }

        Entity Lay(CollectableTypes kind, Place place) =>
            exhibit.Deck.Child("Goods", place.Scaled(1.6f)).Show(ResourceModels.Of(kind)).Playing(Motions.PopIn);
    }

    private static UpgradeButton ClickerRow(
        Stack body, string name, Sprite icon, (IncrementType Rule, float Start, float Step) value,
        (IncrementType Rule, int Start, int Step) price)
    {
        Stack card = body.Card();
        card.Icon(icon);
        Stack middle = card.Column(0f).Grow();
        Label title = middle.Text(name, 24f);
        Stack values = middle.Row(8f);
        Label now = values.Text();
        values.Icon(Glyphs.Arrow, 26f);
        Button buy = card.PriceButton(name);
        // The label for the next value is made inside this initialiser, after the arrow was added,
        // and so comes to stand to the right of it.
        var row = new UpgradeButton
        {
            name = name,
            button = buy,
            priceTxt = buy.CaptionLabel,
            valueCurTxt = now,
            valueNextTxt = values.Text().Tinted(Palette.Leaf),
            incValueType = value.Rule,
            startValue = value.Start,
            valueIncrement = value.Step,
            incPriceType = price.Rule,
            startPrice = price.Start,
            priceIncrement = price.Step,
        };
        AddLooks(card, title, row);
        return row;
    }

    private static void AddLooks(Stack card, Label title, UpgradeButton row)
    {
        Button buy = row.button;
        UpgradeBtnProperties looks = card.Entity.Add(new UpgradeBtnProperties
        {
            btn = buy,
            imgBtn = buy.FacePicture,
            levelTxt = title,
            coinTxt = row.priceTxt,
            stateSprites = [Skins.Key(Palette.Stone), Skins.Key(Palette.Go)],
            // A short ring of stars round the button: thrown far, or falling, they crossed the row's words and the next price.
            myBtnParticle = buy.Put(new UiParticles
            {
                Sprite = Glyphs.Star,
                IconSize = 30f,
                Spread = 26f,
                Fall = 0f,
                SetsOffFromEdge = true,
            }).Covering(),
        });
        buy.OnClick(looks.PlayMyParticles);
        // Title and button face are read afresh from the row, so no click handler has to update
        // them. Levels count from 0 but show from 1, and the state picks from stateSprites: 0 is
        // the Stone key, 1 the Go key.
        card.Entity.Add(new EachFrame(() =>
        {
            looks.SetLevelTxtValue($"{row.name}, level {row.upgradeLevel + 1}");
            looks.SetStateCoinValue(buy.Interactable ? 1 : 0);
        }));
    }
}
