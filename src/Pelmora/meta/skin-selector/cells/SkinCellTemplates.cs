/*
 * Registers a template for each unlock type under the name "SkinCell " plus the type. When a
 * template is run it makes a new root, AddCard lays out the parts that the cells share, and the
 * type's finish function fills the lock side and picks the view class that drives the cell. What
 * finish hangs on Lock disappears once the skin is owned, because SkinSelectionBase switches that
 * object off; the rays hang on the backdrop instead, so that they outlive the lock.
 */
namespace Corvane.Meta;

/// <summary>Builds a cell for each unlock type: a card with the skin's picture, over its name or over what it takes to win it.</summary>
public static class SkinCellTemplates
{
    public const float Height = 360;

    /// <summary>
    /// Less 12 at each side this leaves 280, the width of both the well and the offer button.
    /// </summary>
    private const float Width = 304;
    /// <summary>
    /// Boxes inset by 12 use a radius of 42 - 12 = 30, so that their corners run parallel to the
    /// card's.
    /// </summary>
    private const float Radius = 42;
    /// <summary>
    /// The strip under the well, shared by the name, the hint and the offer, so a change here moves
    /// them together with the well's lower edge. The well keeps 360 - 12 - 120 = 228 of the height.
    /// </summary>
    private const float FooterHeight = 120;

    public static void Register(ResourceCatalog catalog)
    {
        void Add(SkinUnlockType type, Func<SkinSelectionView, SkinSelectionBase> finish) => catalog.AddTemplate($"SkinCell {type}", () =>
        {
            var root = new SceneObject("Cell");
            return root.With(finish(AddCard(root)));
        });

        Add(SkinUnlockType.Money, view => Plain(view, Icons.Dice, "SkinSelector.SkinButton.RandomLock"));
        Add(SkinUnlockType.RewardedRandom, view => Plain(view, Icons.Dice, "SkinSelector.SkinButton.RandomLock"));
        Add(SkinUnlockType.Chest, view => Plain(view, Icons.Gift, "SkinSelector.SkinButton.ChestLock"));
        // The key is null because the view writes this label itself, from the completed levels and
        // the skin's unlock order.
        Add(SkinUnlockType.Level, view => new SkinSelectionLevelUnlockView(view, view.Padlocked().AddHint(Icons.Flag, key: null)));
        Add(SkinUnlockType.Time, view => new SkinSelectionTimeUnlockView(view, view.Padlocked().AddHint(Icons.Clock, key: null)));
        Add(SkinUnlockType.Instagram, view =>
        {
            // Goes on Lock without Padlocked, so this cell has neither veil nor seal over its
            // picture.
            view.Lock.AddHint(Icons.Photo, "SkinSelector.SkinButton.InstagramLock");
            return new SkinSelectionInstagramUnlockView(view);
        });
        Add(SkinUnlockType.Buy, view =>
        {
            // No key here either: the view sets the price as the button's text when it is linked.
            var buy = view.AddOffer(key: null, UiButtonStyle.Accent2, icon: null);
            buy.Content.AddCoin(48);
            return new SkinSelectionBuyUnlockView(view, buy, view.AddRays());
        });
        Add(SkinUnlockType.Rewarded, view =>
            new SkinSelectionRewardedUnlockView(view, view.AddVideoOffer(), view.AddRays(), [view.AddQuestionMark()]));
        Add(SkinUnlockType.Progress, view =>
        {
            // AddHint returns only its label, so a rect of its own lets the view hide the icon and
            // the text together. The hint and the video offer share the footer: the view shows the
            // first until the skin is unlockable and the second from then on.
            var hint = view.Lock.AddRect("Unearned");
            hint.AddHint(Icons.Chart, "SkinSelector.SkinButton.ProgressLock");
            return new SkinSelectionProgressUnlockView(view, view.AddVideoOffer(), view.AddRays(), [hint, view.AddQuestionMark()]);
        });
    }

    private static SkinSelectionView AddCard(SceneObject root)
    {
        var button = root.Sized(Width, Height).AddTileButton("Card", Radius);
        var card = button.Content;

        var well = card.AddBox("Well", Palette.Well, Radius - 12).Inset(12, 12, 12, FooterHeight).PassingPointer();
        well.And(new BackgroundView(well));
        var backdrop = well.AddRect("Backdrop");
        var icon = well.AddImage("Icon", null).Sized(204).PassingPointer();
        var owned = card.AddRect("Owned");
        var locked = card.AddRect("Lock");
        var unlockBorder = AddBorder(card, "UnlockBorder", Palette.Gold, width: 15);
        var selected = AddBorder(card, "Selected", Palette.Green, width: 9);
        AddSeal(selected, Icons.Check, Palette.Green);

        // The name sits on the Owned rect, which becomes Outline, and so takes turns in the footer
        // with whatever Lock holds there.
        return new SkinSelectionView
        {
            Button = button,
            Backdrop = backdrop,
            Icon = icon,
            Name = owned.AddLabel("Name", null, TypeSize.Body, Palette.Ink).AlongBottom(FooterHeight, sides: 18),
            Lock = locked,
            Outline = owned,
            Selected = selected,
            UnlockBorder = unlockBorder,
            Animations = [card.AddBadge().Inset(top: 24, right: 12)],
        };
    }

    private static SkinSelectionBase Plain(SkinSelectionView view, string icon, string key)
    {
        view.Padlocked().AddHint(icon, key);
        return new SkinSelectionBase(view);
    }

    private static SceneObject AddBorder(SceneObject card, string name, Color color, float width)
    {
        // Both borders start hidden: the view turns Selected on when it refreshes, and the random
        // draw turns UnlockBorder on through UnlockBorderActive.
        var border = card.AddBox(name, color, Radius).WithBorder(color, width).PassingPointer().Inactive();
        // Leaves only the ring of the box, since a filled one would cover the picture.
        border.IsHollow = true;
        return border.Object;
    }

    private static void AddSeal(SceneObject parent, string icon, Color color) => parent.AddBox("Seal", color, RoundedBox.Pill)
        .WithBorder(Color.White, 6).Sized(72).At(Anchor.TopLeft, 15, -15).PassingPointer().AddIcon(icon, 39);

    private static UiLabel AddHint(this SceneObject parent, string icon, string? key)
    {
        var row = parent.AddRow("Hint", spacing: 9).AlongBottom(FooterHeight, sides: 12);
        row.AddIcon(icon, 48, Palette.SoftInk);
        return row.AddLabel("Text", key, 36, Palette.SoftInk);
    }

    extension(SkinSelectionView view)
    {
        private SceneObject Padlocked()
        {
            view.Lock.AddBox("Veil", Palette.Well.WithAlpha(0.2f), Radius - 12).Inset(12, 12, 12, FooterHeight).PassingPointer();
            AddSeal(view.Lock, Icons.Lock, Palette.SoftInk);
            return view.Lock;
        }

        // A height of 111 raised by 6 ends at 117, just inside the footer's 120.
        private UiButton AddOffer(string? key, UiButtonStyle style, string? icon) =>
            view.Lock.AddButton("Offer", key, style, icon, height: 111, textSize: 38).Wide(Width - 24).At(Anchor.Bottom, 0, 6);

        private UiButton AddVideoOffer() => view.AddOffer("SkinSelector.SkinButton.VideoLock", UiButtonStyle.Reward, Icons.Video);

        private SceneObject AddQuestionMark() =>
            view.Lock.AddText("Mystery", "?", TypeSize.Display, Palette.Ink, Font.ExtraBold).Inset(bottom: FooterHeight - 12).Object;

        // Starts inactive at alpha 0, the state from which SkinSelectionOfferView fades the rays
        // in. A child of Lock would vanish at the very unlock that it celebrates.
        private CanvasGroup AddRays()
        {
            var rays = view.Backdrop.AddIcon("Flare", 372, Palette.Gold).Inactive();
            return rays.Object.Add(new CanvasGroup { Alpha = 0 });
        }
    }
}
