namespace Thawline.Content;

/// <summary>The card at the top of the HUD that says what to do next, and how far along it is. It starts hidden.</summary>
public sealed class GoalCard
{
    // The room left under the title, which the counts of a fire's needs share with their icons.
    private const float BarHeight = 30f;

    public GoalCard(Hud hud, string name)
    {
        Card = hud.Goal.Card(Palette.Paper).Sized(440f, 84f).Padded(new Insets(12f, 4f, 16f, 14f)).Named(name).Hidden();
        Icon = Card.Icon(null, 60f);
        Stack lines = Card.Column(2f).Grow();
        Text = lines.Text("", 25f).Wide().Sized(0f, 34f);
        Text.Bold = true;
        Progress = lines.Bar(Palette.Go, height: BarHeight);
        Count = Progress.Caption("", 19f);
    }

    public Stack Card { get; }

    public Picture Icon { get; }

    public Label Text { get; }

    public Bar Progress { get; }

    public Label Count { get; }
}
