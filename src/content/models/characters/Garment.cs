namespace Thawline.Content;

/// <summary>Shows and hides the pieces of one garment that hang on other joints.</summary>
public sealed class Garment(Entity[] pieces) : Component
{
    public static Entity Of(Entity main, params Entity[] pieces) =>
        main.With(new Garment(Array.ConvertAll(pieces, Composing.Hidden)));

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool shown)
    {
        foreach (Entity piece in pieces)
            piece.SetActive(shown);
    }
}
