namespace Corvane.Meta;

/// <summary>Builds the coin counter: a pill with the balance, and a coin over its left end.</summary>
public static class CoinCounterTemplate
{
    public const float Width = 276;
    public const float Height = 96;

    extension(ISceneNode parent)
    {
        public CurrencyUiView AddCoinCounter() => Build(parent, isPassing: false);

        /// <summary>For popups: it lies over the level's own counter, and shows only while coins fly in.</summary>
        public CurrencyUiView AddPassingCoinCounter() => Build(parent, isPassing: true).InUsualCorner();
    }

    public static CurrencyUiView InUsualCorner(this CurrencyUiView counter) => counter.At(Anchor.TopRight, -36, -60).OutsideLayout();

    private static CurrencyUiView Build(ISceneNode parent, bool isPassing)
    {
        var root = parent.AddRect("CoinCounter").Sized(Width, Height);
        root.AddBox("Pill", Palette.Paper, RoundedBox.Pill).WithShadow(Palette.Shade, drop: 6, blur: 12)
            .Inset(left: 24, top: 6, bottom: 6).PassingPointer();
        var balance = root.AddText("Balance", "0", 48, Palette.Ink, Font.ExtraBold).OnOneLine().ShrinkingTo(20)
            .Inset(left: Height, right: 18);
        var coin = root.AddCoin(Height).At(Anchor.Left).Pivoted(Anchor.Center).Offset(Height / 2, 0);
        var group = isPassing ? root.Add(new CanvasGroup()) : null;
        return root.Add(new CurrencyUiView(balance, coin.Object, group, stayVisibleAfterGain: !isPassing));
    }
}
