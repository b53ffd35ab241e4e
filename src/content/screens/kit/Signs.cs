namespace Thawline.Content;

/// <summary>UI that stands in the world and faces the camera. Each word returns what is inside the canvas.</summary>
public static class Signs
{
    extension(Entity owner)
    {
        /// <summary>An empty world canvas, at which 50 UI units are one world unit.</summary>
        public Canvas WorldCanvas(Vector3 localPosition, string name = "Canvas") =>
            owner.Child(name, localPosition).Add(new Canvas { InWorld = true });

        /// <summary>A world canvas for one board, which fades rather than clash with the HUD, the player or another.</summary>
        public Canvas SignCanvas(Vector3 localPosition, string name = "Canvas") =>
            owner.Child(name, localPosition).Add(new Canvas { InWorld = true, GivesWay = true });

        /// <summary>
        /// A speech bubble whose point is at the position. It is a row, or else a column, that fits what is put in.
        /// </summary>
        public Stack Bubble(Vector3 localPosition, Axis axis = Axis.Horizontal, Color? color = null)
        {
            Stack bubble = owner.Sign(localPosition, axis, color ?? Palette.Paper).Pinned(Anchor.Bottom, 0f, 16f).Named("Bubble");
            Picture tail = bubble.Image(Skins.BubbleTail(color ?? Palette.Paper), 40f, 28f).Pinned(Anchor.Bottom, 0f, -20f);
            bubble.Root.Get<StaysInView>().Tail = tail.Rect;
            return bubble;
        }

        /// <summary>A timber board whose foot is at the position. The window's edge never cuts it.</summary>
        public Stack Sign(Vector3 localPosition, Axis axis = Axis.Horizontal, Color? color = null) =>
            owner.SignCanvas(localPosition)
                .Fitted(new Stack { Axis = axis, Spacing = axis == Axis.Horizontal ? Boxes.Gap : 2f })
                .Padded(new Insets(14f, 8f, 14f, 13f)).Backed(Skins.Card(color ?? Palette.Timber))
                .Pinned(Anchor.Bottom).Named("Sign").InView();

        /// <summary>
        /// An unseen box over what the player is led to, such as a fire or the ring under a goal's arrow, to which labels
        /// standing in front of it give way. The ring lies flat round the foot, and what stands in it rises so tall.
        /// </summary>
        public Canvas LabelsGiveWay(float radius, float tall = 0f)
        {
            Canvas outline = owner.WorldCanvas(Vector3.Zero, "Outline");
            float perUnit = 1f / outline.UnitSize, pitch = float.DegreesToRadians(MapCamera.Pitch);
            // Seen from above, what stands is foreshortened, and the ring's near half drops below the foot.
            float drop = radius * MathF.Sin(pitch) * perUnit, rise = MathF.Max(tall * MathF.Cos(pitch) * perUnit, drop);
            outline.Box(radius * 2f * perUnit, rise + drop, "Outline").CenteredOn(Anchor.Center, 0f, (rise - drop) / 2f);
            outline.Entity.Add(new KeptClear { FromLabelsOnly = true });
            return outline;
        }

        /// <summary>Outlined text with nothing behind it.</summary>
        public Label WorldText(Vector3 localPosition, string text = "", float size = 32f) =>
            owner.WorldCanvas(localPosition).Caption(text, size);
    }

    extension(Stack sign)
    {
        /// <summary>The sign's canvas, which is what the rules switch on and off.</summary>
        public Entity Root => sign.Entity.Parent!;
    }

    /// <summary>
    /// Keeps the sign whole in the window while its foot is in view, and fades it once what it speaks of, if not its
    /// foot, is more than the reach out of view.
    /// </summary>
    public static T InView<T>(this T sign, Entity? subject = null, float reach = StaysInView.Reach) where T : UiElement
    {
        Entity canvas = sign.Entity.FindInParents<Canvas>()!.Entity;
        StaysInView keeper = canvas.Find<StaysInView>() ?? canvas.Add(new StaysInView(sign.Rect));
        (keeper.Subject, keeper.SubjectReach) = (subject, reach);
        return sign;
    }

    /// <summary>For a sign that the player needs: it keeps beside the columns rather than fade under them.</summary>
    public static T Beside<T>(this T sign, HudSides sides) where T : UiElement
    {
        sign.Entity.FindInParents<Canvas>()!.Entity.Get<StaysInView>().Sides = sides;
        return sign;
    }

    /// <summary>For a sign that the player reads as he stands by it: it rises over him rather than cover him.</summary>
    public static T OverPlayer<T>(this T sign) where T : UiElement
    {
        sign.Entity.FindInParents<Canvas>()!.Entity.Get<StaysInView>().RisesOverPlayer = true;
        return sign;
    }

    /// <summary>
    /// For a sign that stands beside what it must never cover: it keeps to its foot rather than slide in from the window's
    /// edge, and fades there instead.
    /// </summary>
    public static T Unslid<T>(this T sign) where T : UiElement
    {
        sign.Entity.FindInParents<Canvas>()!.Entity.Get<StaysInView>().Destroy();
        return sign;
    }

    /// <summary>For a sign with buttons: it lies over the others, and gives way to nothing but a panel.</summary>
    public static Stack Insisting(this Stack sign)
    {
        Canvas canvas = sign.Root.Get<Canvas>();
        (canvas.GivesWay, canvas.SortOrder) = (false, 1);
        return sign;
    }
}
