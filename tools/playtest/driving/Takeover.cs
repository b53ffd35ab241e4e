namespace Thawline.Playtest;

/// <summary>What a sensible player does with a game left in any state: close what is open, wait a little, and walk.</summary>
public static class Takeover
{
    /// <summary>Longer than the cameras of a growth, a tutorial step and a hint in a row.</summary>
    private const float PatienceSeconds = 20f;
    private const float GlanceSeconds = 0.25f, ShortestWalk = 0.2f;
    private const int MostPanels = 30;

    // No button that opens something is among them, since closing that could free the player by accident.
    private static readonly string[] WaysOn =
    [
        SampleAdScreen.CollectName, SampleAdScreen.CloseName, PurchaseDialog.CancelName, "OK", "Claim", "Close", "No",
        "Collect", "Play", WinScreen.SailOn.Choice, WinScreen.StartOver.Choice, "Open daily reward",
    ];

    extension(Driver game)
    {
        public bool HasJoystick => LandUnderfoot is not null && UiManager.IsPlaying && CanSteer
            && !game.Player.isDie && !game.IsAdShowing && !game.IsStoreAsking;

        /// <summary>The button that closes what is open, or that has to be pressed for play to go on.</summary>
        public Button? WayOn() => game.PressableButtons()
            .Where(button => WaysOn.Contains(button.Entity.Name))
            .MinBy(button => WaysOn.IndexOf(button.Entity.Name));

        /// <summary>Null once the player has walked freely; otherwise, what stayed in the way.</summary>
        public string? RegainControl()
        {
            game.Release();
            (Entity Scene, Vector3 Spot)? left = null;
            string? obstacle;
            int panels = 0;
            for (double end = game.Seconds + PatienceSeconds; (obstacle = Obstacle(game)) is not null; game.Run(GlanceSeconds))
            {
                if (game.Seconds >= end || panels > MostPanels)
                    return obstacle;
                if (game.WayOn() is { } button)
                {
                    game.Tap(game.FreePixelOf(button));
                    (panels, end) = (panels + 1, game.Seconds + PatienceSeconds);
                }
                else if (game.HasJoystick && left?.Scene != Scenes.Root)
                {
                    // Stations keep their panel and their camera for as long as one stands at them.
                    left = (Scenes.Root, game.Player.Entity.Position);
                    game.StandAt(LandUnderfoot!.Start);
                }
            }
            if (left?.Scene == Scenes.Root)
                game.StandAt(left.Value.Spot, 0f);
            return null;
        }
    }

    private static string? Obstacle(Driver game)
    {
        if (LandUnderfoot is null || !UiManager.IsPlaying)
            return "play does not begin";
        Entity[] cameras = [.. Scenes.Root.FindAll<VirtualCamera>().Where(each => each.IsRunning).Select(each => each.Entity)];
        return true switch
        {
            _ when game.WayOn() is { } button => $"{button.Entity.Path} keeps coming back",
            _ when !game.HasJoystick => "the joystick is off",
            _ when Tuning.isWaiting => "the cold waits",
            _ when Hub.hideUi || !Hub.allCanvas.persistent.Entity.IsActive => "the HUD is hidden",
            _ when Tutorial.cameraSet || Tuning.centerPointUpgrading => "a camera sequence does not end",
            _ when cameras is not [var live] || live != Tuning.mainCam.Entity =>
                $"the cameras are [{string.Join(", ", cameras)}]",
            _ when Hub.dragController.directionTouch != Vector2.Zero => "the player walks with no finger down",
            _ => Walks(game) ? null : "dragging does not move the player",
        };
    }

    // Any one way may be walled, and any one spot of the window under a sign's button.
    private static bool Walks(Driver game)
    {
        (Entity player, Vector2 middle) = (game.Player.Entity, game.Host.ScreenSize / 2f);
        Vector3 from = player.Position;
        foreach (Vector2 way in (Vector2[])[-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX])
        {
            Vector2 thumb = middle + way * middle * 0.4f;
            game.Drag(thumb, thumb + way * 100f, frames: 20);
            if (Vector3.Distance(from, player.Position) >= ShortestWalk)
                return true;
        }
        return false;
    }
}
