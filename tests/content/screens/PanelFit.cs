namespace Thawline.Tests;

/// <summary>Finds what is wrong with the layout of an open panel.</summary>
internal static class PanelFit
{
    /// <summary>In UI units: 11 pixels in the smallest window.</summary>
    private const float SmallestText = 15f;
    private const float Slack = 1f;

    /// <summary>
    /// UI units that a panel in the middle of the window keeps from its top edge and from the HUD's top row: less reads as
    /// touching.
    /// </summary>
    private const float Air = 8f;

    public static IEnumerable<string> Faults(PanelHolder holder)
    {
        Entity body = holder.Entity.Children[0];
        Control[] controls = [.. body.FindAll<Control>().Where(IsShown)];
        Label[] labels = [.. body.FindAll<Label>().Where(label => IsShown(label) && label.Text.Length > 0)];
        UiElement[] parts = [body.Ui(), .. controls, .. labels];
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        return
        [
            .. parts.Where(part => ListOf(part) is null && !Holds(window, Place(part))).Select(part => Say(part, "sticks out")),
            .. labels.Where(label => SeenSize(label) < SmallestText).Select(label => Say(label, $"is {SeenSize(label):F1} high")),
            .. labels.Where(Overflows).Select(label => Say(label, "overflows its box")),
            .. Clashes(controls),
            .. Clashes(labels),
            .. HudUnder(holder, body.Ui()).Select(part => Say(part, "is covered")),
            .. PlayerUnder(holder).Select(reach => $"the player is covered by the paper at {reach}"),
            .. CrowdedTop(holder, controls),
        ];
    }

    private static bool IsShown(UiElement part) => part.IsRunning && Place(part).Size.Y > 0f;

    private static Rect Place(UiElement part) => part.Rect.ScreenRect;

    private static ScrollView? ListOf(UiElement part) => part.Entity.FindInParents<ScrollView>();

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Contains(inner.Min + new Vector2(Slack)) && outer.Contains(inner.Max - new Vector2(Slack));

    private static float SeenSize(Label label) =>
        label.FittedSize * Place(label).Size.Length() / label.Rect.ActualSize.Length() / Canvas.PixelsPerUnit;

    private static bool Overflows(Label label) =>
        !label.Rect.IgnoresLayout && !Holds(Place(label.Entity.Parent!.Ui()), Place(label));

    // A line of text is taller than its letters, so the boxes of neighbours may touch.
    private static IEnumerable<string> Clashes(UiElement[] parts) =>
        from first in parts.Index()
        from second in parts.Skip(first.Index + 1)
        where ListOf(first.Item) == ListOf(second) && !first.Item.Entity.Tree().Contains(second.Entity)
        where Place(first.Item).OverlapDepth(Place(second)) > (second is Label ? 4f * Canvas.PixelsPerUnit : Slack)
        select Say(first.Item, "overlaps " + NameOf(second));

    /// <summary>What a sheet hides of the goal, the bag, the balances, the player and the HUD's buttons that it leaves up.</summary>
    private static IEnumerable<UiElement> HudUnder(PanelHolder holder, UiRect body)
    {
        if (!holder.KeepsAside)
            return [];
        Entity screens = Scenes.Root.FindNamed("Screens")!;
        UiElement[] kept =
        [
            .. ((string[])["Goal", "Bag", "Settings", "Tokens"]).Select(name => screens.FindNamed(name)!.Ui()),
            .. screens.FindNamed("HUD")!.FindAll<Button>().Where(button => button.IsRunning && !IsPutAway(button)),
        ];
        return kept.Where(part => Place(part).OverlapDepth(Place(body)) > Slack);
    }

    /// <summary>The paper with its ribbon and snow, if it lies over the player: a sheet is meant to leave him in sight.</summary>
    private static IEnumerable<Rect> PlayerUnder(PanelHolder holder)
    {
        if (!holder.KeepsAside)
            return [];
        Rect player = Place(Hub.healthBarBg.Parent!.FindNamed("Outline")!.Ui());
        return player.OverlapDepth(holder.PaperReach) > Slack ? [holder.PaperReach] : [];
    }

    /// <summary>
    /// A panel in the middle, whose ribbon rides the window's top edge or whose corner buttons all but touch the dimmed
    /// balances or bag beside them. Sheets keep aside from the HUD on their own terms.
    /// </summary>
    private static IEnumerable<string> CrowdedTop(PanelHolder holder, Control[] controls)
    {
        if (holder.KeepsAside)
            yield break;
        float air = Air * Canvas.PixelsPerUnit - Slack;
        if (App.ScreenSize.Y - holder.PaperReach.Max.Y < air)
            yield return $"the paper reaches {App.ScreenSize.Y - holder.PaperReach.Max.Y:F1} px from the window's top";
        Entity? hud = Scenes.Root.FindNamed("Screens")?.FindNamed("HUD");
        UiElement[] row = [.. ((string[])["Coins", "Tokens", "Bag", "Settings"])
            .Select(name => hud?.FindNamed(name)?.Ui()).OfType<UiElement>().Where(IsShown)];
        foreach (Control control in controls)
        {
            foreach (UiElement part in row)
            {
                float apart = -Place(control).OverlapDepth(AtRest(part));
                if (apart < air)
                    yield return Say(control, $"lies {apart:F1} px from the HUD's {NameOf(part)}");
            }
        }
    }

    /// <summary>Where it lies at its own size, since the bag swells for a moment as goods come in.</summary>
    private static Rect AtRest(UiElement part)
    {
        Vector2 size = Place(part).Size / part.Entity.LocalScale.AsVector2();
        return new Rect(Place(part).Center - size / 2f, size);
    }

    // A dock that an open sheet would half cover is made clear and let through instead.
    private static bool IsPutAway(UiElement part)
    {
        for (Entity? at = part.Entity; at is not null; at = at.Parent)
        {
            if (at.Find<UiRect>() is { } rect && (rect.Alpha == 0f || rect.IgnoresPointer))
                return true;
        }
        return false;
    }

    private static string Say(UiElement part, string fault) => $"{NameOf(part)} {fault}";

    private static string NameOf(UiElement part) => part is Label label ? $"\"{label.Text}\"" : part.Entity.Name;
}
