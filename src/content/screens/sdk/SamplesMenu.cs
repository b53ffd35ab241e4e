/*
 * Builds one modal with three sections, for ads, the account and the loyalty games, and wires
 * their buttons to SDK components added to those sections. Section makes the framed column that
 * Ads, Account and Games then fill. The phone login and the game panels are separate modals under
 * the same root, so those two methods take the root, while Ads takes the panel for its cheer. The
 * game panels are built along with the menu, the phone login only when asked for.
 */
using KorvathSDK;
using Tolvane;
using Tolvane.Loyalty.Games;

namespace Thawline.Content;

/// <summary>The one panel of the SDK samples: the ads test, the login panel and the way to the mini-games.</summary>
internal static class SamplesMenu
{
    /// <summary>
    /// Shared by the buttons and by the box in Account, so that its two overlaid rows fit it.
    /// </summary>
    private const float ButtonHeight = 58f;

    public static void Build(Entity root)
    {
        Panel panel = root.Modal("SDK samples", "SDK samples", 680f, order: UiOrder.Sheet).OnWallpaper(Palette.Sky);
        // The order of these calls is the order of the sections from top to bottom.
        Ads(Section(panel, "Ads"), panel);
        Account(Section(panel, "Account"), root);
        Games(Section(panel, "Loyalty games"), root);
        panel.Root.SetActive(true);
    }

    private static Stack Section(Panel panel, string title)
    {
        Stack section = panel.Body.Well(6f).Padded(new Insets(14f, 8f, 14f, 12f));
        section.Note(title).Bold = true;
        return section;
    }

    private static void Ads(Stack section, Panel panel)
    {
        // Two columns of 286 and a gap of 8 come to 580, the width of the account box and of the
        // row of game tiles.
        Grid grid = section.Cells(286f, ButtonHeight, columns: 2, gap: 8f);
        AdTest test = section.Entity.Add(new AdTest
        {
            BannerButton = grid.Button("Show banner", Palette.Go, Glyphs.Plus, ButtonHeight),
            BannerCloseButton = grid.Button("Hide banner", Palette.Warning, Glyphs.Minus, ButtonHeight),
            InterstitialButton = grid.Button("Interstitial", Palette.Sky, Glyphs.Play, ButtonHeight),
            RewardVideoButton = grid.Button("Rewarded video", Palette.Sky, Glyphs.Video, ButtonHeight),
        });
        test.BannerButton.OnClick(test.ShowBanner);
        test.BannerCloseButton.OnClick(test.CloseBanner);
        test.InterstitialButton.OnClick(test.ShowInterstitial);
        test.RewardVideoButton.OnClick(test.ShowRewardVideo);
        test.Rewarded.Add(Cheers.For(panel, "Rewarded!"));
    }

    private static void Account(Stack section, Entity root)
    {
        // Holds two rows in the same place, the ways to sign in and the signed-in user. Both start
        // hidden and are handed to the login panel, which needs them to be separate entities to
        // show one without the other.
        UiRect room = section.Box(580f, ButtonHeight);
        Stack ways = room.Row(8f).Named("Ways to sign in");
        Button byAccount = ways.Button("Sample account", Palette.Teal, Glyphs.Happy, ButtonHeight).AtLeast(286f, ButtonHeight);
        Button byPhone = ways.Button("By phone", Palette.Teal, Glyphs.Signal, ButtonHeight).AtLeast(286f, ButtonHeight);

        Stack who = room.Row(8f).Covering().Named("Signed in");
        Picture face = who.Icon(Glyphs.Happy, 52f);
        // The name comes from the user's data, so rich text is off and any tags in it are not read
        // as markup.
        Label name =
            who.Put(new Label { IsRich = false, FontSize = 24f, Color = Palette.Ink, Align = Anchor.Left }, 0f, 40f).Grow();
        LoyaltyHelper loyalty = who.Entity.Add(new LoyaltyHelper());
        who.Button("Loyalty", Palette.Token, Glyphs.Crown, ButtonHeight).OnClick(loyalty.Open);
        Button logout = who.Button("Sign out", Palette.Warning, height: ButtonHeight);

        LoginPanel login = section.Entity.Add(new LoginPanel
        {
            MainLoginPanel = ways.Hidden().Entity,
            GoogleLoginInfo =
                who.Hidden().Entity.Add(new GoogleLoginInfo { Name = name, ProfileImage = face, LogoutButton = logout.Entity }),
        });
        // Added after the login panel because it needs it, and it is what initializes that panel.
        section.Entity.Add(new SampleSignIn { Panel = login });
        // The panel's own handler is registered first, ahead of the sign-in that it leads to.
        byAccount.OnClick(login.OnGoogleLogin).OnClick(SampleSignIn.WithAccount);
        byPhone.OnClick(login.OnMobileLogin).OnClick(() => PhoneLoginScreen.Open(root));
        // The loyalty logout is registered ahead of the panel's.
        logout.OnClick(loyalty.Logout).OnClick(login.Logout);
    }

    private static void Games(Stack section, Entity root)
    {
        (string Name, Sprite Icon, Color Color, LoyaltyGame Game)[] games =
        [
            ("Quiz", LoyaltyArt.Question, Palette.Token, QuizScreen.Build(root)),
            ("Slots", Glyphs.Crown, Palette.Warning, SlotsScreen.Build(root)),
            ("Wheel", LoyaltyArt.Wheel, Palette.Ember, WheelScreen.Build(root)),
        ];
        // The selector finds games by position, so its list is made from the same array as the
        // tiles: Quiz is 0, Slots 1 and Wheel 2. Reordering the array moves both together.
        var selector =
            section.Entity.Add(new LoyaltyGameSelector { LoyaltyGameObjs = [.. games.Select(entry => entry.Game.Entity)] });
        Stack row = section.Row(8f);
        foreach ((int id, var game) in games.Index())
        {
            // Three tiles of 188 and two gaps of 8 fill 580.
            Stack tile = row.Tile(game.Color, 0f).Sized(188f, 0f).Named(game.Name);
            tile.Icon(game.Icon, 68f);
            tile.Caption(game.Name, 26f);
            // The loop makes a new id for each tile, so each handler keeps its own number.
            tile.Pressable().OnClick(() => selector.PlayGame(id));
        }
    }
}
