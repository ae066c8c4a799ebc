/*
 * Lays out the skin selector and hands its parts to SkinScreenView, which fills and switches them.
 * Build makes the fixed frame: title, coin counter, pager with arrows, and a shelf that holds the
 * page container and the row of offers. Pages, tabs and cell rows depend on the configured skins,
 * so the view asks for them through AddPage, AddTab and AddCellRow while it is open. Register puts
 * the screen in the catalog under Name, the same name with which SkinButton requests the popup.
 */
namespace Corvane.Meta;

/// <summary>Builds the skin selector, the parts that it adds for each page, and the button that opens it.</summary>
public static class SkinScreenTemplate
{
    public const string Name = "SkinScreen";

    private const float Gap = 24;
    private const float PagerHeight = 144;
    private const float OfferHeight = 156;
    private const float OfferWidth = 480;
    private const float OfferTextSize = 38;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Name, Build);
        SkinCellTemplates.Register(catalog);
    }

    public static UiImageButton AddSkinButton(this ISceneNode parent)
    {
        var button = parent.AddIconButton("Skins", Icons.Shirt, side: 144);
        return button.And(new SkinButton(button, [button.AddBadge()]));
    }

    internal static SkinScreenPageView AddPage(ISceneNode container)
    {
        var root = container.AddRect("Page");
        var list = root.AddRect("Column").Inset(36, 0).AddScrollView("Cells", Gap, new Insets(Gap));
        // The view sits on the root, so a page turn moves the whole page, while Rows is the column
        // inside the scroll list, where the cell rows go.
        var page = root.Add(new SkinScreenPageView(list.Content.Object.Get<ColumnLayout>()));
        // The drag handler belongs on the list, where it can stop vertical scrolling during a
        // sideways drag. It reports a flick through the page's Scroll.
        list.And(new PageScrollView(page, list));
        return page;
    }

    internal static RowLayout AddCellRow(ISceneNode rows) => rows.AddRow("Row", Gap, alignment: Anchor.Left).High(SkinCellTemplates.Height);

    /// <summary>
    /// The returned image is the ground, which the view recolours to mark the open tab. The icon is
    /// null for a page without skins, and its tab then shows the bare ground.
    /// </summary>
    internal static (UiButtonBase Button, Graphic Image) AddTab(ISceneNode pager, string name, Sprite? icon)
    {
        var button = pager.AddTileButton(name, radius: 36, depth: 9).Sized(132, 141);
        var ground = button.Content.AddBox("Ground", Color.White, radius: 30).Inset(6).PassingPointer();
        if (icon is not null) ground.AddImage("Icon", icon).Inset(9).PassingPointer();
        return (button, ground);
    }

    private static SceneObject Build()
    {
        var screen = new ScreenFrame(titleKey: null);
        screen.Title.Inset(348, Gap);
        var moneyPool = screen.Header.AddRect("MoneyPool");
        moneyPool.AddCoinCounter().InUsualCorner();

        var pager = screen.AddRect("Pager").AlongTop(PagerHeight, sides: UiMetrics.Margin);
        var shelf = screen.AddRect("Shelf").Inset(top: PagerHeight + Gap / 2);
        var pages = shelf.AddRect("Pages");
        // The row is 156 + 2 * 24 = 204 high. The view reads this height back as the bottom inset
        // of the pages, so changing it here also moves their lower edge.
        var offers = shelf.AddRow("Offers", Gap).AlongBottom(OfferHeight + 2 * Gap);

        var getMoney = AddOffer(offers, "GetMoney", "SkinSelector.GetMoneyThroughAdsButton", UiButtonStyle.Reward, Icons.Video);
        var unlock = AddOffer(offers, "UnlockRandom", "SkinSelector.UnlockRandomButton", UiButtonStyle.Accent2, Icons.Dice);
        return screen.Finish(new SkinScreenView
        {
            Title = screen.Title,
            MoneyPool = moneyPool.Add(new CanvasGroup()),
            Pager = pager.AddRow("Tabs", Gap).Object,
            LastPageButton = pager.AddIconButton("PreviousPage", Icons.Left, side: 120).At(Anchor.Left),
            NextPageButton = pager.AddIconButton("NextPage", Icons.Right, side: 120).At(Anchor.Right),
            ActiveTabColor = Palette.Gold,
            InactiveTabColor = Palette.Well,
            PageContainer = pages.Rect,
            BottomContainer = offers.Rect,
            GetMoneyThroughAdsButton = getMoney.Button,
            AdRewardText = getMoney.Amount,
            UnlockRandomMoneyButton = unlock.Button,
            SkinCostText = unlock.Amount,
            UnlockRandomRewardedButton =
                offers.AddVideoButton("UnlockRandomByVideo", "SkinSelector.UnlockRandomButton", OfferHeight).Wide(720),
        });
    }

    /// <summary>A button with a caption above an amount of coins.</summary>
    private static (UiButton Button, UiLabel Amount) AddOffer(ISceneNode bar, string name, string key, UiButtonStyle style, string icon)
    {
        var button = bar.AddButton(name, key, style, height: OfferHeight, textSize: OfferTextSize).Wide(OfferWidth);
        // Caption and amount are placed by hand, outside the button's layout: 54 + 12 from the top
        // and 66 + 12 from the bottom take 144 of the 156, so the two don't overlap.
        button.Label.OutsideLayout().AlongTop(54, gap: 12, sides: 18).Label.OnOneLine();

        var row = button.Content.AddRow("Amount", spacing: 12).OutsideLayout().AlongBottom(66, gap: 12);
        row.AddIcon(icon, 60);
        var amount = row.AddHeadline("Number", null, size: 48);
        row.AddCoin(54);
        return (button, amount);
    }
}
