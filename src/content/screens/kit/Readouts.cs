namespace Thawline.Content;

/// <summary>Things that show a number.</summary>
public static class Readouts
{
    extension(UiElement parent)
    {
        /// <summary>An icon and an outlined number, with nothing behind them.</summary>
        public Chip Amount(Sprite? icon, string text = "", float size = 48f)
        {
            Stack row = parent.Row(size * 0.1f).Named("Amount");
            return row.Entity.Add(new Chip { Icon = row.Icon(icon, size), Label = row.Caption(text, size * 0.62f) });
        }

        /// <summary>An amount on a dark plate, for over the game.</summary>
        public Chip Chip(Sprite? icon, string text = "", float height = 48f)
        {
            Chip chip = parent.Amount(icon, text, height).Sized(0f, height).Backed(Skins.Plate).Named("Chip");
            chip.Entity.Get<Stack>().Padding = new Insets(0f, 0f, height * 0.33f, 0f);
            chip.Label.AtLeast(height * 0.7f, 0f).FontSize = height * 0.54f;
            return chip;
        }

        /// <summary>Without a width it spans its column. A caption put into it lies over the filling.</summary>
        public Bar Bar(Color color, float width = 0f, float height = 28f)
        {
            Picture track = parent.Image(Skins.Pill, width, height).Tinted(Palette.Ink).Named("Bar");
            float rim = MathF.Min(height * 0.16f, 4f);
            track.Image(Skins.Pill).Tinted(Palette.Slate).Covering(rim);
            Picture fill = track.Image(Skins.Filling(color)).Covering(rim).Named("Fill");
            fill.CornerScale = 2f;
            return track.Entity.Add(new Bar { Fill = fill });
        }

        /// <summary>Why something was refused, on a red plate.</summary>
        public Stack Warning(string text, Sprite? icon = null)
        {
            Stack plate = parent.Row(8f).Padded(new Insets(18f, 4f, 18f, 10f)).Backed(Skins.Card(Palette.Warning));
            if (icon is not null)
                plate.Icon(icon, 38f);
            plate.Caption(text, 25f);
            return plate;
        }

        /// <summary>A small tag on its parent's upper right corner: "!", "NEW", "x2".</summary>
        public Stack Badge(string text = "!", Color? color = null, float height = 34f)
        {
            Stack badge = parent.Row().Padded(new Insets(height * 0.25f, 0f, height * 0.25f, 4f)).AtLeast(height, height)
                .Backed(Skins.Card(color ?? Palette.Warning)).CenteredOn(Anchor.TopRight, -8f, -6f).Named("Badge");
            badge.Caption(text, height * 0.56f);
            return badge;
        }
    }
}
