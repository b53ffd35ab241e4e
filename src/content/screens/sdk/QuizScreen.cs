/*
 * Assembles the quiz's modal and hands its parts to a QuizController, which runs the game on them.
 * Build makes the header row, then Page adds the question card, the option grid and the time bar,
 * and Option fills each grid slot. The controller sits on its own child of the root, apart from
 * the panel it drives through Root. Questions and messages are passed in as text, and the star
 * marks as a method that makes one.
 */
using Tolvane.Loyalty.Games;
using Tolvane.Utilities;

namespace Thawline.Content;

/// <summary>The quiz's panel, and its questions about life on the shore.</summary>
internal static class QuizScreen
{
    /// <summary>
    /// Must cover the longest options list below. Four slots fit the present questions, one of
    /// which uses only two.
    /// </summary>
    private const int OptionSlots = 4;

    /// <summary>
    /// The answer is a position in the options counted from 0: in question 0, answer 1 means
    /// "Feeding a campfire". Keep it in step when options are reordered.
    /// </summary>
    private const string Questions = """
        [
          { "id": 0, "question": "What pushes the winter back?", "answer": 1,
            "options": ["Shouting at it", "Feeding a campfire", "A taller hat", "Waiting for spring"] },
          { "id": 1, "question": "Where do your fuel and health refill?", "answer": 2,
            "options": ["In deep snow", "Out on the ice", "In the warm zone", "In a wolf's den"] },
          { "id": 2, "question": "What does the sawmill turn wood into?", "answer": 0,
            "options": ["Planks", "Rope", "Gold bars", "Apple pie"] },
          { "id": 3, "question": "Can a snowball bring down a snow tower?", "answer": 0, "options": ["Yes", "No"] },
          { "id": 4, "question": "What must you rebuild to sail on?", "answer": 3,
            "options": ["A sled", "A snowman", "The market", "The ship"] }
        ]
        """;

    public static LoyaltyGame Build(Entity root)
    {
        Panel panel = root.Modal("Quiz panel", "Quiz", 660f, Palette.Token).OnWallpaper(Palette.SnowShade);
        panel.CloseButton();
        Stack head = panel.Body.Row().Wide();
        Stack marks = head.Row(6f).Aligned(Anchor.Left).Grow();
        // The initializer runs from top to bottom and some of its values add to the body, so Page
        // comes before the message to put the message under the options and the bar.
        QuizController quiz = root.Child("Quiz game").Add(new QuizController
        {
            Root = panel.Root,
            SampleQuestionnaire = Questions,
            QuestionCountIndicatorRoot = marks.Entity,
            QuestionCountIndicatorPrefab = Mark,
            CorrectAnswerCountText = head.Caption("", 30f).Named("Score"),
            Page = Page(panel.Body),
            MessageText = panel.Body.Caption("", 32f).AtLeast(0f, 44f).Named("Message"),
            StartMessage = "Pick an answer!",
            SuccessMessages = [.. Coloured(Palette.Go, "Right you are!", "Red hot!", "Spot on!")],
            FailMessages = [.. Coloured(Palette.Warning, "Brr, no.", "Ice cold!", "Not this time.")],
        });
        quiz.Finished.Add(Cheers.For(panel, "All done!"));
        return quiz;
    }

    /// <summary>
    /// Wraps each word in a colour tag, so the label that shows it needs no tint of its own.
    /// </summary>
    private static IEnumerable<string> Coloured(Color color, params string[] words)
    {
        // The tag reads its hex digits from red to alpha, so the packed bytes are reversed first:
        // 0xFF332211 becomes 0x112233FF and prints as 112233FF. X8 keeps the leading zeros,
        // without which the digits would shift.
        uint rgba = System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(color.Lighter(0.2f).Pack());
        return words.Select(word => $"<color=#{rgba:X8}>{word}</color>");
    }

    private static QuizPage Page(Stack body)
    {
        Stack card = body.Row().Wide().Sized(0f, 130f).Padded(22f).Backed(Skins.Rounded, Palette.Slate);
        card.Entity.Add(new UIElementColorSetter());
        Label number = card.Caption("", 44f).Tinted(Palette.Coin);
        Label question = card.Caption("", 30f).Wrapped().Aligned(Anchor.Left).Grow();
        Grid grid = body.Cells(294f, 84f, columns: 2).AtLeast(0f, 180f);
        // Range(1, 4) names the slots "Option 1" to "Option 4", which two columns lay out as two
        // rows.
        return body.Entity.Add(new QuizPage
        {
            QuestionNoText = number,
            QuestionText = question,
            Options = [.. Enumerable.Range(1, OptionSlots).Select(slot => Option(grid.Box(name: $"Option {slot}")))],
            QuestionExpiryIndicator = body.Box(600f, 22f).Bar(Palette.Ember, 600f, 22f).Fill,
        });
    }

    // The highlight and the text lie beside the toggle, which turns grey once it is chosen.
    private static QuizOption Option(UiRect slot)
    {
        Toggle toggle = slot.Put(new Toggle()).Covering().Backed(Skins.Card(Color.White));
        toggle.OnLook = slot.Image(Skins.Card(Palette.Coin)).Covering().Hidden().Entity;
        Label text = slot.Text("", 26f).Covering(new Insets(14f, 4f, 14f, 10f));
        QuizOption option = slot.Entity.Add(new QuizOption { Toggle = toggle, OptionText = text });
        // A toggle reports being switched off as well, so the click sounds only when it turns on.
        toggle.Changed.Add(option.OnToggle).Add(isOn =>
        {
            if (isOn)
                Buttons.PlayClick();
        });
        return option;
    }

    private static Entity Mark()
    {
        // The filled star is a child that pops in over the empty one, so the outline stays visible
        // until it has grown.
        UiRect mark = new Entity("Mark").Add(new UiRect { Size = new Vector2(42f) }).Backed(Glyphs.EmptyStar);
        mark.Icon(Glyphs.Star, 42f).PoppingIn();
        return mark.Entity;
    }
}
