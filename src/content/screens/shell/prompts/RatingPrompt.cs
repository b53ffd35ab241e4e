/*
 * Builds the rating modal with two columns, the question and the thanks, and gives both to a
 * TimeStamp that the buttons call. Choose is the single place where a star count takes effect: it
 * informs the clock, redraws the row and gates the Rate button. Close ends the prompt from either
 * the cross or the Continue button.
 */
namespace Thawline.Content;

/// <summary>Asks for one to five stars, and says thank you.</summary>
internal static class RatingPrompt
{
    private const int MostStars = 5;

    /// <summary>From this many stars on, the store page opens too.</summary>
    private const int FullRating = 4;

    public static TimeStamp Build(Entity screens)
    {
        Panel panel = screens.Modal("Rating prompt", "Rate us", 560f, Palette.Ember, UiOrder.Prompt);
        Stack asking = panel.Body.Column(16f).Wide().Named("Stars"), thanks = panel.Body.Column().Wide().Named("Thanks").Hidden();
        var clock = new TimeStamp { RateUsScrean = panel.Root, RatingScreen = asking.Entity, ThankyouScreen = thanks.Entity };

        asking.Paragraph($"Are you enjoying {App.ProductName}?", 30f);
        Stack row = asking.Row(6f);
        Picture[] stars = [.. Enumerable.Range(1, MostStars).Select(count => row.Icon(null, 88f).Named($"Star {count}"))];
        asking.Note("Tap a star to tell us.");
        Button rate = asking.Button("Rate").Sized(240f, 0f).OnClick(clock.RateNowButton);
        foreach ((int index, Picture star) in stars.Index())
            star.Pressable().OnClick(() => Choose(index + 1));

        thanks.Showcase(Glyphs.Heart, 130f);
        thanks.Paragraph("Thank you!\nThat keeps our fire burning.", 28f);
        thanks.Button("Continue").OnClick(Close);
        panel.CloseButton(Close);
        // Runs once the stars and the Rate button exist, since Choose touches both; it starts the
        // row empty with Rate disabled.
        Choose(0);
        return clock;

        void Choose(int count)
        {
            // Goes by FullRating, not by the methods' names: 4 or 5 goes to Morethen3, while 3,
            // and also the 0 of a reset, goes to lessthen3.
            if (count >= FullRating)
                clock.Morethen3(count);
            else
                clock.lessthen3(count);
            // Indexes start at 0, so a count of 3 fills stars 0, 1 and 2.
            foreach ((int index, Picture star) in stars.Index())
                star.Sprite = index < count ? Glyphs.Star : Glyphs.EmptyStar;
            rate.Interactable = count > 0;
        }

        void Close()
        {
            clock.CloseButton();
            panel.Root.SetActive(false);
            // Clears the choice so that the next opening does not show the last one.
            Choose(0);
        }
    }
}
