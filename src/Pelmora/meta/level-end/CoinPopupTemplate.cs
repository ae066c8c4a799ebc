/*
 * Build stacks the emoji, the text and the coin card in a level end frame, and hands the card's
 * view and a coin counter to the popup's view. AddCoinCard makes the plain amount and, below it,
 * the room for the video offer, then wires the pieces into a BonusCurrencyView, whose Setup fills
 * in the amounts and shows or hides the parts.
 */
namespace Corvane.Meta;

/// <summary>Builds the popup of a win, and the card with the coins that it pays.</summary>
public static class CoinPopupTemplate
{
    public const string Name = "Pelmora LevelCompletePopup";
    public const float CardHeight = 468;

    private const float OfferHeight = 126;

    public static SceneObject Build()
    {
        var frame = new LevelEndFrame(null, "LevelComplete.Text", LevelEndTemplates.AddSuccessEmoji);
        frame.AddSpace(24);
        var coins = frame.AddCoinCard(UiMetrics.ButtonWidth);
        var counter = frame.Popup.Root.AddPassingCoinCounter();
        return frame.Finish(
            "LevelComplete.Continue",
            parts => new LevelCompleteCurrencyPopupView(parts) { CurrencyReward = coins, CurrencyUiView = counter });
    }

    /// <summary>The card keeps its size when the room that it takes in a row is tweened.</summary>
    public static BonusCurrencyView AddCoinCard(this ISceneNode parent, float width)
    {
        // BonusCurrencyView.Reveal fetches a CanvasGroup from its own object, so the root must
        // carry both.
        var root = parent.AddRect("Coins").High(CardHeight).And(new CanvasGroup());
        root.Rect.PreferredWidth = width;
        var card = root.AddRewardCard("Card", Palette.Gold).Sized(width, CardHeight).AsColumn(spacing: 6, new Insets(24, 30));

        var plain = card.AddRect("Plain").Flexible();
        plain.AddIcon(RewardKit.CoinPile, 0).Inset(bottom: 114);
        var amount = plain.AddLabel("Amount", null, 96, Palette.Ink).AlongBottom(120);

        // The offer is a child of the room and not the room itself: the view hides the offer until
        // its reveal, while the room keeps its 126 of height.
        var room = card.AddRect("OfferRoom").High(OfferHeight);
        var offer = room.AddChild("Offer", new CanvasGroup());
        var claimed = offer.AddLabel("Claimed", "Currency.LevelComplete.BonusClaimed", TypeSize.Body, Palette.SoftInk);
        // The 48 is the card's side inset of 24, twice.
        var button = offer.AddVideoButton("Multiply", null, OfferHeight).Wide(width - 48);
        var prize = button.AddBox("Prize", Palette.Ink, RoundedBox.Pill).WithBorder(Color.White, 6).PassingPointer()
            .High(72).FitWidth().At(Anchor.TopRight, 36, 48).AsRow(spacing: 6, new Insets(12, 0, 24, 0));
        prize.AddCoin(48);

        return root.Add(new BonusCurrencyView
        {
            Label = plain,
            BonusCurrency = amount,
            BonusRoom = room,
            BonusCurrencyParent = offer,
            BonusButton = button,
            MultiplierLabel = button.Label,
            BonusCurrencyWithRewarded = prize.AddLabel("Multiplied", null, TypeSize.Body, Color.White),
            ClaimedLabel = claimed.Object,
        });
    }
}
