/*
 * Builds the scene objects of the build panel and of its four kinds of card, and registers a
 * builder for each under a constant name. IdleBuildUiView asks for the cards by these names. Each
 * card builder starts from the private Card, which lays out the common pieces and collects them in
 * CardParts, then adds what its kind needs and attaches the view that will fill it. Labels made
 * with null text here get their words from the views at run time.
 */
namespace Corvane.Idle;

/// <summary>
/// The build panel and its cards. From the top: the picture with what the next level brings, a bar, and the way to get it.
/// </summary>
public static class CardTemplates
{
    public const string Panel = "IdleBuildUi";
    public const string Building = "IdleBuildingUi";
    public const string SingleLevelBuilding = "IdleBuildingSingleLevelUi";
    public const string Decoration = "IdleDecorationUi";
    public const string IslandUpgrade = "IdleIslandUi";

    private const float CardWidth = 300;
    private const float CardHeight = 492;
    private const float FootHeight = 114;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Panel, BuildPanel);
        // Both building templates have the same layout and differ just in the view class that the
        // lambda makes.
        catalog.AddTemplate(Building, () => BuildBuilding((parts, costs, gain) => new IdleBuildingUiView(parts, costs, gain)));
        catalog.AddTemplate(
            SingleLevelBuilding, () => BuildBuilding((parts, costs, gain) => new IdleBuildingSingleLevelUiView(parts, costs, gain)));
        catalog.AddTemplate(Decoration, BuildDecoration);
        catalog.AddTemplate(IslandUpgrade, BuildIslandUpgrade);
    }

    private static SceneObject BuildPanel()
    {
        var root = new SceneObject(Panel);
        // 492 + 108 gives a panel 600 high. The lists leave 72 free at the top and 12 at the
        // bottom, so 516 remain for cards of 492.
        var panel = root.AddAreaBesideBanner("Room").AddRect("Panel").AlongBottom(CardHeight + 108);

        // It reaches on down behind the banner, so that no edge of it shows there.
        panel.AddCard("Ground", Palette.Well, radius: 60).Inset(bottom: -UiMetrics.BannerHeight - 60);

        var areaTab = panel.AddButton("Area Tab", null, UiButtonStyle.Button, height: 120).Wide(480).At(Anchor.Top, 0, 60);
        var decorationTab = panel.AddButton("Decoration Tab", "Idle.Decorations", UiButtonStyle.Light, height: 120)
            .Wide(264).At(Anchor.TopRight, -24, 60);
        return root.With(new IdleBuildUiView
        {
            Panel = panel.Rect,
            AreaHeaderText = areaTab.Label,
            AreaItems = AddList("Area Items"),
            DecorationItems = AddList("Decoration Items"),
            AreaHeader = areaTab.Object.Add(new IdleBuildUiHeaderView(areaTab)),

            // Every card is in the area's list, so this tab would lead to an empty one.
            DecorationHeader = decorationTab.Inactive().Object.Add(new IdleBuildUiHeaderView(decorationTab)),
        });

        // Both lists fill the same space, and IdleBuildUiView.ShowList decides which one is
        // active.
        ScrollList AddList(string name) => panel.AddScrollList(name, Axis.X, spacing: 24, new Insets(24, 0)).Inset(top: 72, bottom: 12);
    }

    private static SceneObject BuildBuilding(Func<CardParts, UiLabel, UiLabel, IdleBuildingUiView> makeView)
    {
        var card = new Card(Color.Hex(0xCDEBFF), Palette.Blue, foot =>
            foot.AddButton("Buy", null, UiButtonStyle.Accent2, height: FootHeight));
        // The button's label already exists, so the coin has to be moved to the front to stand
        // before the price.
        card.Parts.BuyButton.Content.AddCoin(54).Object.SetAsFirstSibling();
        return card.Root.With(makeView(card.Parts, card.Parts.BuyButton.Label, card.AddChip("Gain", Icons.Coin, Anchor.BottomRight)));
    }

    private static SceneObject BuildDecoration()
    {
        var card = new Card(Color.Hex(0xEBDDFF), Palette.Violet, foot =>
            foot.AddButton("Buy", "Idle.Structure.Decoration.AdButton", UiButtonStyle.Reward, Icons.Video, FootHeight, TypeSize.Small));
        // On this card the bar counts watched videos against the ad cost, so it goes away with the
        // offer when the decoration is maxed. UpdateState reads the list afresh each time, so
        // adding to it after construction is enough.
        card.Parts.EnabledOnNotMaxed.Add(card.Bar.Object);
        return card.Root.With(new IdleDecorationUiView(card.Parts));
    }

    private static SceneObject BuildIslandUpgrade()
    {
        var card = new Card(Color.Hex(0xD2F5DC), Palette.Green, foot =>
            foot.AddButton("Buy", "Idle.Structure.Build", height: FootHeight, textSize: TypeSize.Body));
        // Shares the offer's space with the Buy button; the view shows one or the other. Caption
        // 48, bar 54 and gap 6 take 108 of the foot's 114.
        var cost = card.Offer.AddRect("Cost");
        cost.AddLabel("Caption", "Idle.Island.Levels", TypeSize.Small, Palette.SoftInk).AlongTop(48);
        var (bar, count) = AddBar(cost, Palette.Gold);
        bar.AlongBottom(54, gap: 6);
        return card.Root.With(new IdleIslandUpgradeUiView(card.Parts, cost, count, bar.Fill));
    }

    private static (UiProgressBar Bar, UiLabel Label) AddBar(ISceneNode parent, Color color)
    {
        var bar = parent.AddProgressBar("Bar", color.Lighter(0.45f), height: 54);
        var label = bar.AddLabel("Label", null, TypeSize.Small, Palette.Ink).Inset(12, 0, 12);
        label.Label.OnOneLine().ShrinkingTo(20);
        return (bar, label);
    }

    private sealed class Card
    {
        private readonly SceneObject _gains;

        public Card(Color well, Color accent, Func<ISceneNode, UiButton> addButton)
        {
            var card = Root.AddCard("Card", Color.White, radius: 42);
            // Measured down the card's 492, the frame takes 12 to 276, the bar 291 to 345 and the
            // foot 360 to 474, which leaves 15 between neighbours and 18 below.
            var frame = card.AddBox("Frame", well, radius: 30).WithGradient(well.Lighter(0.5f)).AlongTop(264, gap: 12, sides: 12);
            var picture = frame.AddImage("Picture", null).Sized(252);
            picture.KeepsAspect = true;
            // Has to exist before AddChip is called for Parts below, since the chips are placed in
            // it.
            _gains = frame.AddRect("Gains").Inset(6);

            (Bar, var level) = AddBar(card, accent);
            Bar.AlongTop(54, gap: 291, sides: 18);

            var foot = card.AddRect("Foot").AlongBottom(FootHeight, gap: 18, sides: 18);
            var maxed = foot.AddBox("Maxed", Palette.Green, RoundedBox.Pill).Sized(96);
            maxed.AddIcon(Icons.Check, 60);

            // Offer and Locked are both inside Next, so a maxed structure hides them together,
            // whatever its locked flag says.
            var next = foot.AddRect("Next");
            Offer = next.AddRect("Offer");
            var locked = next.AddBox("Locked", Palette.Well, radius: 30);
            locked.AddLabel("Caption", "Idle.Structure.RequiredLevel", TypeSize.Small, Palette.SoftInk).AlongTop(48, gap: 6, sides: 6)
                .Label.OnOneLine().ShrinkingTo(18);
            var needed = locked.AddRow("Needed", spacing: 6).AlongBottom(60, gap: 3);
            needed.AddIcon(Icons.GoldStar, 48);

            // The button is added here because it goes into Offer; 300 - 36 makes it 264 wide, the
            // same as the foot between its sides of 18.
            Parts = new CardParts(
                picture, level, Bar.Fill, needed.AddLabel("Level", null, TypeSize.Body, Palette.Ink),
                AddChip("Experience", Icons.GoldStar, Anchor.BottomLeft), addButton(Offer).Wide(CardWidth - 36));
            Parts.EnabledOnMaxed.Add(maxed.Object);
            Parts.EnabledOnNotMaxed.AddRange([next, _gains]);
            Parts.EnabledOnLocked.Add(locked.Object);
            Parts.EnabledOnUnlocked.Add(Offer);
        }

        public SceneObject Root { get; } = new SceneObject("Card").Sized(CardWidth, CardHeight);
        public CardParts Parts { get; }
        public UiProgressBar Bar { get; }

        /// <summary>The card's foot while the next level is within reach.</summary>
        public SceneObject Offer { get; }

        /// <summary>A small pill in a corner of the picture, for something that the next level brings.</summary>
        public UiLabel AddChip(string name, string icon, Vector2 corner)
        {
            var chip = _gains.AddBox(name, Color.White, RoundedBox.Pill).High(54).FitWidth().At(corner)
                .AsRow(spacing: 6, new Insets(9, 0, 15));
            chip.AddIcon(icon, 39);
            return chip.AddLabel("Amount", null, TypeSize.Small, Palette.Ink);
        }
    }
}
