/*
 * Builds the idle interface in code: a builder lays out a tree of objects and then attaches a view
 * that is handed the parts it drives. Register gives the catalog the two screen builders under
 * their names, without running them. The world button and the area badge are added straight to a
 * parent that the caller supplies.
 */
namespace Corvane.Idle;

/// <summary>What lies over the idle world: its buttons, its level bar and the areas' badges.</summary>
public static class IdleHudTemplates
{
    public const string Ui = "IdleUi";
    public const string LevelUi = "IdleLevelUi";

    private const float Margin = 36;

    /// <summary>World units to a unit of a badge's canvas.</summary>
    private const float BadgeScale = 0.018f;

    /// <summary>
    /// Has to stand above BadgeSize, as static initializers run in the order of the text. Scaled by
    /// 0.018, the canvas measures 3.024 by 3.888 world units.
    /// </summary>
    private static readonly Vector2 BadgeCanvas = new(168, 216);

    /// <summary>A badge's width and height in world units, standing on its foot and facing the camera.</summary>
    public static Vector2 BadgeSize { get; } = BadgeCanvas * BadgeScale;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Ui, BuildUi);
        catalog.AddTemplate(LevelUi, BuildLevelUi);
        CardTemplates.Register(catalog);
    }

    public static SceneObject AddIdleWorldButton(this ISceneNode parent)
    {
        var place = parent.AddRect("Idle World").Sized(156);
        var button = place.AddIconButton("Islands", Icons.Island, side: 144, Palette.Teal);
        return place.With(new IdleWorldOpenButton(button, button.AddBadge()));
    }

    /// <summary>A badge in the world at a place of the area, which the area's view keeps above its buildings.</summary>
    public static IdleAreaWorldUiView AddAreaBadge(this SceneObject area, Vector3 place)
    {
        var badge = area.AddChild("Area Badge", place).With(new Canvas { IsInWorld = true, FacesCamera = true })
            .Sized(BadgeCanvas.X, BadgeCanvas.Y).Pivoted(Anchor.Bottom);
        badge.LocalScale = new Vector3(BadgeScale);
        // Two nested objects keep the tap's bounce, which scales Visuals, apart from the ready
        // animation on Pulse.
        var visuals = badge.AddRect("Visuals");
        var pulse = visuals.AddRect("Pulse");

        // Track and ring are inset by 9 and the face by 24, so the face covers the middle and
        // leaves a band 24 - 9 = 15 wide, which CountDown fills.
        var disc = pulse.AddBox("Disc", Color.White, RoundedBox.Pill).WithShadow(Palette.Shade, drop: 6, blur: 9).Sized(156).At(Anchor.Top);
        disc.AddBox("Track", Palette.Line, RoundedBox.Pill).Inset(9);
        var ring = disc.AddBox("Ring", Palette.Green, RoundedBox.Pill).Inset(9).Filled(0, FillMode.Clockwise);
        disc.AddBox("Face", Color.White, RoundedBox.Pill).Inset(24).AddCoin(96);
        var amount = pulse.AddBox("Amount", Palette.Ink, RoundedBox.Pill).High(78).FitWidth().At(Anchor.Bottom)
            .AsRow(padding: new Insets(24, 0))
            .AddLabel("Label", null, TypeSize.Button, Color.White);

        // A child of the badge and not of Visuals, so neither animation scales it. It sits 12
        // above the top edge and lets taps through.
        var bubble = badge.AddBox("Bubble", Color.White, RoundedBox.Pill).Sized(324, 90).At(Anchor.Top, 0, 12)
            .Pivoted(Anchor.Bottom).PassingPointer();
        // Hidden and deaf to taps until the view is linked and decides. The bubble has a canvas
        // group of its own, so it can open and close while the badge stays visible.
        return badge.Add(new IdleAreaWorldUiView
        {
            CanvasGroup = badge.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            Progress = ring,
            CurrencyAmount = amount,
            Bubble = bubble.Object.Add(new CanvasGroup()),
            RemainingTime = bubble.AddLabel("Time", null, TypeSize.Button, Palette.Ink),
            Visuals = visuals,
            Animations = [pulse.Add(new UiScaleBounce())],
        });
    }

    private static SceneObject BuildUi()
    {
        var root = new SceneObject(Ui);
        root.AddCoinCounter().InUsualCorner();

        var close = root.AddIconButton("Leave", Icons.Back).At(Anchor.TopLeft, Margin, -Margin);
        close.And(new IdleWorldCloseButton(close));

        var bottom = root.AddAreaBesideBanner("Room").AddRect("Bottom").AlongBottom(156, gap: Margin, sides: Margin);
        // Pivoted at its centre, so that scaling keeps its middle in place; the offset of -78,
        // half its 156, sets it flush with the right edge.
        var buyPlace = bottom.AddRect("Build Place").Sized(156).At(Anchor.Right).Pivoted(Anchor.Center).Offset(-78, 0);
        var buy = buyPlace.AddIconButton("Build", Icons.Hammer, side: 144, Palette.Orange);
        buy.And(new IdleWorldBuyButton(buy, buyPlace.Add(new UiScaleBounce())));

        var offer = bottom.AddRect("Offer").Sized(636, 144);
        var collect = offer.AddButton("Collect All", null, UiButtonStyle.Reward, Icons.Video, textSize: 48).Wide(636);
        var sum = offer.AddCard("Sum", radius: 36).High(72).FitWidth().At(Anchor.Top, 0, 60)
            .AsRow(spacing: 9, new Insets(15, 0, 24)).PassingPointer();
        sum.AddCoin(51);
        var amount = sum.AddText("Amount", "", TypeSize.Body, Palette.Ink, Font.ExtraBold);
        // One canvas group over the whole offer makes button and sum fade together.
        offer.Add(new IdleCollectAllButton(offer.Add(new CanvasGroup()), collect, amount, collect.Label));
        return root.With(new IdleUiView());
    }

    private static SceneObject BuildLevelUi()
    {
        var root = new SceneObject(LevelUi);
        var pill = root.AddCard("Level", radius: 42).Sized(432, 84).At(Anchor.TopLeft, 288, -66);
        var bar = pill.AddProgressBar("Bar", Palette.Gold, height: 60).Inset(48, 12, 12, 12);
        var experience = bar.AddText("Experience", "", TypeSize.Small, Palette.Ink, Font.ExtraBold);

        var star = pill.AddRect("Star").Sized(156).At(Anchor.Left).Pivoted(Anchor.Center).Offset(0, 3);
        // Added before the gold star and so behind it, showing 18 on each side once enabled.
        var flash = star.AddIcon(Icons.Star, 192, Color.White);
        flash.IsEnabled = false;
        star.AddIcon(Icons.GoldStar, 156);
        var level = star.AddText("Number", "", 48, Palette.Ink, Font.ExtraBold).Offset(0, -6);
        return root.With(new IdleLevelUiView(level, experience, bar.Fill, star, flash));
    }
}
