/*
 * Holds the colors, texts and building blocks from which the placeholder banner, the full-screen
 * ad and the ad debugger are drawn. A screen starts with CreateLayer, which gives it a canvas with
 * its own draw order, and then hangs parts under any node through the extension members. Parts
 * that the caller still has to size, place or fill are returned, while the two kinds of button
 * come finished. A change to a color or a part here shows in all the screens that use it.
 */
namespace Pelmora.LocalServices;

/// <summary>
/// The look that the placeholder ads share. They stand in for another company's screens, so they follow no theme; but they speak the
/// player's language, as that company's would.
/// </summary>
internal static class HouseLook
{

    public static readonly Color Ink = Color.Hex(0x2B2853);
    public static readonly Color SoftInk = Color.Hex(0x5C5886);
    public static readonly Color Paper = Color.Hex(0xFFFFFF);
    public static readonly Color Mist = Color.Hex(0xEEECFC);
    public static readonly Color Violet = Color.Hex(0x5B4BD6);
    public static readonly Color Night = Color.Hex(0x2E2680);
    public static readonly Color Green = Color.Hex(0x12854F);
    public static readonly Color Coral = Color.Hex(0xFF7D6E);
    public static readonly Color Sun = Color.Hex(0xFFC944);
    public static readonly Color Mint = Color.Hex(0x4FD6B0);

    /// <summary>
    /// Looked up on each access, so a screen gets the localization of the moment it is built. The
    /// app context must have one by then.
    /// </summary>
    public static Localization Texts => Contexts.sharedInstance.app.localization.value;

    /// <summary>A lasting canvas over all of the app's own.</summary>
    public static SceneObject CreateLayer(string name, HouseLayer layer) => new SceneObject(name).With(new Canvas((int)layer));

    /// <summary>
    /// Goes three tenths of the way to Ink: the red of Coral falls from 255 to about 191.
    /// </summary>
    public static Color Shaded(this Color color) => Color.Lerp(color, Ink, 0.3f);

    /// <summary>
    /// The parent is the node that a member is called on, and the new part becomes its child.
    /// </summary>
    extension(ISceneNode parent)
    {
        /// <summary>Hides what lies beneath, and takes every tap that misses a button.</summary>
        public RoundedBox AddBackdrop()
        {
            // The glows reach beyond the corners, and the clipping cuts them off at the backdrop's
            // edge.
            var backdrop = parent.AddBox("Backdrop", Violet).WithGradient(Night).Clipping();
            backdrop.AddBox("Glow", Paper.WithA(0.06f), RoundedBox.Pill).Sized(1080).At(Anchor.TopLeft, -420, 360);
            backdrop.AddBox("Glow", Paper.WithA(0.05f), RoundedBox.Pill).Sized(840).At(Anchor.BottomRight, 300, -240);
            return backdrop;
        }

        // The width is fixed and the height follows the contents, so whatever is put on a card has
        // to bring its own height, as callers do with High.
        public RoundedBox AddCard(float spacing) => parent.AddBox("Card", Paper, radius: 60).WithShadow(Ink.WithA(0.4f), drop: 24, blur: 48)
            .Wide(936).FitHeight().AsColumn(spacing, padding: 60);

        public RoundedBox AddPill(string name, string text, float textSize, Color fill, Color ink)
        {
            var pill = parent.AddBox(name, fill, RoundedBox.Pill);
            // A label of 48 may shrink to 24 to stay on its one line, which leaves room for longer
            // translations.
            pill.AddText("Text", text, textSize, ink, Font.ExtraBold).OnOneLine().ShrinkingTo(textSize / 2);
            return pill;
        }

        public void AddButton(string name, string text, Color color, Action onTap) =>
            parent.AddPill(name, text, 48, color, Paper).WithShadow(color.Shaded(), drop: 12).Sized(600, 132).And(new Tappable(onTap));

        public void AddCloseButton(string name, Action onTap)
        {
            // Pivoting on the center puts the middle of the button 108 from both edges; with a
            // radius of 60, that leaves a margin of 48.
            var button = parent.AddBox(name, Paper, RoundedBox.Pill).Sized(120).At(Anchor.TopRight).Pivoted(Anchor.Center)
                .Offset(-108, -108).And(new Tappable(onTap));
            // Two bars turned opposite ways cross to form the X.
            button.AddBox("Stroke", Ink, RoundedBox.Pill).Sized(60, 12).Turned(45);
            button.AddBox("Stroke", Ink, RoundedBox.Pill).Sized(60, 12).Turned(-45);
        }

        /// <summary>A smiling block, the house mascot.</summary>
        public RoundedBox AddMascot(Color color, float side)
        {
            // All measures are shares of the side, so the mascot keeps its shape at any size: an
            // eye is 7.2 wide at 72 and 18 at 180.
            var body = parent.AddBox("Mascot", color, side * 0.24f).WithShadow(color.Shaded(), drop: side * 0.08f).Sized(side);
            body.AddBox("Shine", Paper.WithA(0.45f), RoundedBox.Pill).Sized(side * 0.24f, side * 0.07f).Offset(-side * 0.22f, side * 0.36f);
            body.AddBox("Eye", Ink, RoundedBox.Pill).Sized(side * 0.1f, side * 0.17f).Offset(-side * 0.19f, side * 0.05f);
            body.AddBox("Eye", Ink, RoundedBox.Pill).Sized(side * 0.1f, side * 0.17f).Offset(side * 0.19f, side * 0.05f);
            // The mouth is a window half as high as the circle in it, 25.2 against 50.4 at a side
            // of 180, so just the lower half shows as a smile.
            body.AddRect("Mouth").Sized(side * 0.3f, side * 0.14f).Offset(0, -side * 0.19f).Clipping()
                .AddBox("Smile", Ink, RoundedBox.Pill).Sized(side * 0.28f).At(Anchor.Bottom);
            return body;
        }
    }
}

/// <summary>The draw orders of the placeholder ads, above everything that the game draws.</summary>
internal enum HouseLayer { Banner = 30000, Debugger, FullScreenAd }
