namespace Corvane.Ui;

/// <summary>Builds pictures, grounds and decorations.</summary>
public static class PictureKit
{
    extension(ISceneNode parent)
    {
        public UiImage AddUiImage(string name, string? sprite)
        {
            var image = parent.AddImage(name, sprite is null ? null : Resources.Get<Sprite>(sprite));
            return image.Object.Add(new UiImage(image));
        }

        /// <summary>A picture with round corners at any size, for a widget to tint.</summary>
        public UiImage AddRoundedImage(string name, float radius)
        {
            var picture = parent.AddUiImage(name, "Rounded");
            picture.Image.Rounded(radius);
            return picture;
        }

        public UiBackground AddBackground(UiBackgroundStyle style = UiBackgroundStyle.Background)
        {
            var image = parent.AddUiImage("Background", null);
            return image.Object.Add(new UiBackground(image) { Style = style });
        }

        public RoundedBox AddCard(string name, Color? color = null, float radius = 36) =>
            parent.AddBox(name, color ?? Palette.Paper, radius).WithShadow(Palette.Shade, drop: 9, blur: 15);

        public Image AddCoin(float side) => parent.AddIcon(Icons.Coin, side);

        /// <summary>An icon on a coloured disc: the picture of a small popup.</summary>
        public RoundedBox AddMedallion(string icon, Color color, float side = 216)
        {
            var halo = parent.AddBox("Medallion", color.Lighter(0.8f), RoundedBox.Pill).Sized(side).PassingPointer();
            halo.AddBox("Disc", color.Lighter(0.15f), RoundedBox.Pill).WithGradient(color).WithShadow(color.Shaded(0.28f), drop: side / 36)
                .Inset(side / 12, side / 16, side / 12, side / 9.6f).PassingPointer()
                .AddIcon(icon, side * 0.48f);
            return halo;
        }

        public UiProgressBar AddProgressBar(string name, Color color, float height = 48)
        {
            var track = parent.AddBox(name, Palette.Line, RoundedBox.Pill).High(height).PassingPointer();
            var fill = track.AddBox("Fill", color.Lighter(0.25f), RoundedBox.Pill).WithGradient(color).Inset(height / 8).Filled(0);
            return track.Object.Add(new UiProgressBar(fill.PassingPointer()));
        }

        /// <summary>A bubble on the top right corner, which shows while it is played.</summary>
        public UiNotification AddBadge()
        {
            var badge = parent.AddRect("Badge").OutsideLayout();
            var bubble = badge.AddBox("Bubble", Color.Hex(0xD92440), RoundedBox.Pill)
                .WithBorder(Color.White, 6).WithShadow(Palette.Shade, drop: 3, blur: 6)
                .Sized(66).At(Anchor.TopRight, -12, -15).Pivoted(Anchor.Center).PassingPointer();
            bubble.AddText("Mark", "!", TypeSize.Body, Color.White, Font.ExtraBold);
            return badge.Add(new UiNotification(bubble.Rect));
        }

        /// <summary>A shine that sweeps over the parent, whose corners have that radius, while it is played.</summary>
        public UiGlint AddGlint(float radius = RoundedBox.Pill)
        {
            var glint = parent.AddRect("Glint").OutsideLayout().Clipping(radius);
            var stripe = glint.AddRect("Stripe").Sized(120, 1200);
            stripe.AddBox("Light", Color.White.WithAlpha(0.45f)).Wide(54).Turned(-20).PassingPointer();
            return glint.Add(new UiGlint(stripe.Rect));
        }

        /// <summary>Turning rays, to stand behind a prize.</summary>
        public FlareView AddFlare(float side, Color? color = null) =>
            parent.AddIcon("Flare", side, color ?? Palette.Gold).OutsideLayout().Object.Add(new FlareView());

        /// <summary>A column that scrolls, with the theme's bar beside it.</summary>
        public ScrollList AddScrollView(string name, float spacing = 0, Insets padding = default)
        {
            var list = parent.AddScrollList(name, Axis.Y, spacing, padding);
            var track = list.AddRect("Scrollbar").Between(Anchor.BottomRight, Anchor.TopRight, new Insets(-18, 18, 6, 18));
            var bar = track.AddRoundedImage("Thumb", radius: 6).Image.PassingPointer();
            list.VerticalScrollbar = bar;
            return list.And(new UiScrollView { VerticalScrollbar = bar });
        }
    }

    /// <summary>Keeps the theme from changing the widget's looks.</summary>
    public static T Unthemed<T>(this T widget) where T : ISceneNode
    {
        widget.Object.UiElement.IsThemeable = false;
        return widget;
    }

    /// <summary>Draws the sliced corners of the image's sprite with that radius.</summary>
    public static void Rounded(this Image image, float radius)
    {
        if (image.Sprite is { Border.Top: > 0 and var corner } && radius > 0) image.BorderScale = radius / corner;
    }
}
