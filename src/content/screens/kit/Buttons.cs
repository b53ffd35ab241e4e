namespace Thawline.Content;

/// <summary>
/// Buttons and the other controls. A button is a row, so more icons and captions can be put into it.
/// Green goes ahead or buys, gold earns coins, blue shows a video, purple spends tokens and red closes.
/// </summary>
public static class Buttons
{
    private const float CaptionShare = 0.42f;
    private const float IconShare = 0.62f;

    /// <summary>The side of a square button in the HUD's docks.</summary>
    public const float DockButtonSize = 84f;

    extension(UiElement parent)
    {
        /// <summary>Named after its text. It is as wide as it needs, and at least twice its height.</summary>
        public Button Button(string text, Color? color = null, Sprite? icon = null, float height = 76f)
        {
            Button button = parent.Row(height * 0.1f)
                .Padded(new Insets(height * 0.26f, 3f, height * 0.26f, 10f))
                .AtLeast(height * 2f, 0f).Sized(0f, height)
                .Backed(Skins.Key(color ?? Palette.Go)).Named(text).Pressable();
            if (icon is not null)
                button.Icon(icon, height * IconShare);
            button.Caption(text, height * CaptionShare);
            return button;
        }

        /// <summary>A currency and an amount, which is its <c>CaptionLabel</c>.</summary>
        public Button PriceButton(
            string name, string price = "", Sprite? currency = null, Color? color = null, float height = 68f) =>
            parent.Button(price, color, currency ?? Glyphs.Coin, height).Named(name);

        /// <summary>A square with an icon.</summary>
        public Button IconButton(string name, Sprite icon, Color? color = null, float size = 76f)
        {
            Button button = parent.Image(Skins.Key(color ?? Palette.Sky), size, size).Named(name).Pressable();
            button.Icon(icon, size * 0.7f).CenteredOn(Anchor.Center, 0f, 3f);
            return button;
        }

        /// <summary>An icon button with a word across its foot, for the HUD's docks.</summary>
        public Button DockButton(string name, Sprite icon, string caption, Color? color = null)
        {
            Button button = parent.IconButton(name, icon, color, DockButtonSize);
            button.Caption(caption, 20f).Sized(96f, 0f).CenteredOn(Anchor.Bottom, 0f, 8f);
            return button;
        }

        public Toggle Switch(string name)
        {
            Toggle toggle = parent.Put(new Toggle(), 132f, 60f).Named(name);
            (toggle.OnLook, toggle.OffLook) = (toggle.SwitchLook(on: true), toggle.SwitchLook(on: false));
            toggle.Changed.Add(_ => PlayClick());
            return toggle;
        }

        /// <summary>One of a switch's two faces, over the whole parent.</summary>
        public Entity SwitchLook(bool on)
        {
            Picture track = parent.Image(Skins.Pill).Tinted(Palette.Ink).Covering().Named(on ? "On" : "Off");
            track.Image(Skins.Filling(on ? Palette.Go : Palette.Stone)).Covering(3f).CornerScale = 2f;
            track.Caption(on ? "ON" : "OFF", 22f).CenteredOn(Anchor.Center, on ? -24f : 26f);
            Knob(track, 58f).Pinned(on ? Anchor.Right : Anchor.Left);
            return track.Entity;
        }

        /// <summary>Without a width it spans its column.</summary>
        public Slider Slider(float width = 0f)
        {
            Slider slider = parent.Put(new Slider(), width, 56f);
            slider.Fill = slider.Bar(Palette.Sky).Covering(new Insets(0f, 14f)).Fill;
            slider.Handle = Knob(slider.Box().Covering(new Insets(20f, 0f)), 52f).Rect;
            return slider;
        }
    }

    extension(Button button)
    {
        public Label CaptionLabel =>
            button.Entity.FindInChildren<Label>() ?? throw new InvalidOperationException($"{button} has no text.");

        public Picture IconPicture => button.Entity.Children.First(child => child.Name == "Icon").Get<Picture>();

        public Picture FacePicture => button.Entity.Get<Picture>();

        public Button OnClick(Action action)
        {
            button.Clicked.Add(action);
            return button;
        }
    }

    /// <summary>Makes any element a button: a whole card, say.</summary>
    public static Button Pressable(this UiElement element)
    {
        Button button = element.Entity.Add(new Button());
        button.Tapped.Add(PlayClick);
        return button;
    }

    public static void PlayClick() => Singleton<AudioManager>.Current?.OnButtonClick();

    private static Picture Knob(UiElement parent, float size)
    {
        Picture knob = parent.Icon(Skins.Dot, size).Tinted(Palette.Ink).Named("Knob");
        knob.Image(Skins.Filling(Palette.Snow)).Covering(3f).CornerScale = 2f;
        return knob;
    }
}
