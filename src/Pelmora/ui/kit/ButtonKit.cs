/*
 * Assembles each control from scene nodes and adds the view component that drives it. Most buttons
 * share one build: a clear hit area as the root, and in it a relief of lip, face and content from
 * AddRelief. The content holds the icon and label, and the relief is handed to the button.
 * AddPictureButton and AddSwitch do without a relief.
 */
namespace Corvane.Ui;

/// <summary>Builds buttons and switches.</summary>
public static class ButtonKit
{
    extension(ISceneNode parent)
    {
        /// <summary>A chunky pill. Its content is a row, so that a price can follow the text, which shrinks to stay on one line.</summary>
        public UiButton AddButton(
            string name, string? key, UiButtonStyle style = UiButtonStyle.Accent1, string? icon = null,
            float height = UiMetrics.ButtonHeight, float? textSize = null)
        {
            // Proportions follow the height: at 110 the relief is 10 deep and the icon 51 high.
            var root = parent.AddHitArea(name).Sized(UiMetrics.ButtonWidth, height);
            var (face, relief) = root.AddRelief(depth: MathF.Round(height / 11), RoundedBox.Pill, isGlossy: true);
            var content = relief.Content.AsRow(spacing: 18, new Insets(height / 4, height / 15));
            var ink = style is UiButtonStyle.Light or UiButtonStyle.Subtle ? Palette.Ink : Color.White;
            if (icon is not null) content.AddIcon(icon, MathF.Round(height * 0.46f), ink);

            // Without a size the label takes the theme's ButtonText style; with one it has its own
            // size and the ink chosen above.
            var label = textSize is { } size
                ? content.AddLabel("Label", key, size, ink)
                : content.AddLabel("Label", key, UiLabelStyle.ButtonText);
            label.Label.PreferringOneLine();
            return root.Object.Add(new UiButton(face, label) { Style = style, Relief = relief });
        }

        /// <summary>The button of anything that is paid for by watching a video.</summary>
        public UiButton AddVideoButton(string name, string? key, float height = UiMetrics.ButtonHeight) =>
            parent.AddButton(name, key, UiButtonStyle.Reward, Icons.Video, height);

        /// <summary>A white disc with an icon, which has the theme's tint unless it is given one.</summary>
        public UiImageButton AddIconButton(string name, string icon, float side = UiMetrics.IconButtonSide, Color? tint = null)
        {
            var depth = MathF.Round(side / 14);
            // The relief takes its depth off the height, so that much is added to keep the face
            // square: a side of 140 gives a depth of 10 and a button of 140 by 150.
            var button = parent.AddTileButton(name, RoundedBox.Pill, depth).Sized(side, side + depth);
            var picture = button.Content.AddIcon(icon, MathF.Round(side * 0.54f), tint);
            // A given tint is final; only an icon without one is handed to the theme.
            if (tint is null) picture.And(new UiThemeableImage(picture));
            return button;
        }

        /// <summary>A white card that sinks when pressed. Fill it through its content.</summary>
        public UiImageButton AddTileButton(string name, float radius = 36, float depth = 12)
        {
            var root = parent.AddHitArea(name);
            var (face, relief) = root.AddRelief(depth, radius, isGlossy: false);
            return root.Object.Add(new UiImageButton(face, root) { Relief = relief });
        }

        /// <summary>A button that is nothing but the sprite.</summary>
        public UiImageButton AddPictureButton(string name, string? sprite)
        {
            var root = parent.AddHitArea(name);
            var picture = root.AddUiImage("Picture", sprite);
            // Lets the pointer through to the root, so the whole hit area counts and not just the
            // picture.
            picture.Image.PassingPointer().KeepsAspect = true;
            return root.Object.Add(new UiImageButton(picture, root));
        }

        /// <summary>A button of the bar under the board.</summary>
        public UiBottomUiButton AddBottomButton(string name, string icon, string? key)
        {
            // Less the depth of 12, the face is 168 high. The icon's 18 + 84 and the label's 54 +
            // 9 take 165 of it, so there is hardly room for either to grow.
            var root = parent.AddHitArea(name).Sized(216, 180);
            var (face, relief) = root.AddRelief(depth: 12, radius: 48, isGlossy: false);
            var picture = relief.Content.AddUiImage("Icon", icon).Sized(84).At(Anchor.Top, 0, -18);
            var label = relief.Content.AddLabel("Label", key, 36, Palette.Ink).AlongBottom(54, gap: 9, sides: 9);
            label.Label.PreferringOneLine();
            var group = root.Object.Add(new CanvasGroup());
            return root.Object.Add(new UiBottomUiButton(face, picture, root, label, group) { Relief = relief });
        }

        // Both radii are half the height of their box, 84 / 2 and (84 - 12) / 2, which makes round
        // ends. The knob's offset of 36 plus its half width of 42 is 78, half of the 156, so it
        // stops flush with either end. Change these numbers together.
        public UiSwitch AddSwitch(string name)
        {
            var outer = parent.AddRoundedImage(name, radius: 42).Sized(156, 84);
            outer.Image.HitMargin = 18;
            var inner = outer.AddRoundedImage("Inner", radius: 36).Inset(6);
            var knob = outer.AddUiImage("Knob", null).Sized(84);
            return outer.Object.Add(new UiSwitch(outer, inner, knob) { ToggleOnPosition = new(36, 0), ToggleOffPosition = new(-36, 0) });
        }

        /// <summary>Catches the pointer without being seen.</summary>
        public UiImage AddHitArea(string name)
        {
            // An image without a sprite, made clear by its colour, still gives the pointer
            // something to hit.
            var area = parent.AddUiImage(name, null);
            area.Color = Color.Clear;
            return area;
        }

        // The lip leaves out the top strip of the given depth and the face the bottom one, so the
        // lip shows beneath the face by just that depth. The parent needs its size to include it.
        private (UiImage Face, ButtonRelief Relief) AddRelief(float depth, float radius, bool isGlossy)
        {
            var lip = parent.AddBox("Lip", Palette.Line, radius).WithShadow(Palette.Shade, drop: 6, blur: 9).Inset(top: depth);
            // Only the face's corners are capped at half the standard button height; the lip and
            // the ButtonRelief get the radius as given.
            var face = parent.AddRoundedImage("Face", MathF.Min(radius, UiMetrics.ButtonHeight / 2)).Inset(bottom: depth);
            // Covers the upper 44 percent of the face, from 0.56 to 1, and starts fully
            // transparent. It is null for buttons that aren't glossy.
            var gloss = isGlossy
                ? face.AddBox("Gloss", Color.White.WithAlpha(0), RoundedBox.Pill)
                    .Between(new(0, 0.56f), Vector2.One, new Insets(2.4f * depth, 8, 2.4f * depth))
                : null;
            return (face, new ButtonRelief(face, lip, face.AddRect("Content"), depth, radius) { Gloss = gloss });
        }
    }
}
