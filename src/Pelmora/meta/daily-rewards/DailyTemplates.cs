/*
 * Registers the builders of the daily screen and of its day buttons by name, and adds the button
 * that opens the screen. BuildScreen stacks the card of the days above the goals and leaves the
 * filling to DailyRewardsView and DailyGoalsView. The day templates share BuildDay, which makes
 * the pieces, packs them into DayButtonParts and lets the caller's function choose the view.
 */
namespace Corvane.Meta;

/// <summary>The screen of the daily gifts and goals. It is never pooled, since its days are only worked out when it is built.</summary>
public sealed class DailyScreenView : ModalUiScreen;

/// <summary>The daily screen: the week's gifts above, today's goals below.</summary>
public static class DailyTemplates
{
    public const string Screen = "DailyScreen";

    private const float DayWidth = 198;
    private const float DayHeight = 252;
    private const float DayGap = 36;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Screen, BuildScreen);
        catalog.AddTemplate("DailyCoinDay", () => BuildCoinDay(Icons.Coin));
        catalog.AddTemplate("DailyPileDay", () => BuildCoinDay(RewardKit.CoinPile));
        catalog.AddTemplate("DailySkinDay", BuildSkinDay);
        DailyGoalTemplates.Register(catalog);
    }

    public static UiImageButton AddDailyButton(this ISceneNode parent)
    {
        var button = parent.AddIconButton("Daily", Icons.Gift, tint: Palette.Coral);
        return button.And(new DailyButton(button, button.AddBadge()));
    }

    private static SceneObject BuildScreen()
    {
        var screen = new ScreenFrame("DailyReward.Title");
        screen.Title.Inset(204, 24, CoinCounterTemplate.Width + 60, 24);
        screen.Header.AddCoinCounter().At(Anchor.Right, -36);

        // The insets below leave 756 - 132 - 48 = 576 for the rows, enough for two of 252 with 48
        // between them, 552 in all; a third would not fit.
        var week = screen.AddCard("Week", radius: 60).AlongTop(756, sides: 36);
        week.AddLabel("Subtitle", "DailyReward.Subtitle", TypeSize.Body, Palette.Ink).AlongTop(108, gap: 18, sides: 48);
        var rows = week.AddColumn("Rows", spacing: 48).Inset(top: 132, bottom: 48);
        var row = new ObjectTemplate(() => new SceneObject("Row").High(DayHeight).AsRow(spacing: DayGap));
        week.And(new DailyRewardsView(row, rows.Object));

        // These offsets are counted by hand from the top: the headline ends at 798 + 96 = 894 and
        // the goals start at 912, so a taller card above needs both moved.
        screen.AddHeadline("Goals Title", "DailyGoals.Title", TypeSize.Heading).AlongTop(96, gap: 798, sides: 48);
        screen.AddRect("Goals").AlongTop(DailyGoalTemplates.RowHeight, gap: 912, sides: 36).With(new DailyGoalsView());
        return screen.Finish(new DailyScreenView());
    }

    private static SceneObject BuildCoinDay(string picture) =>
        BuildDay(picture, DayWidth, Palette.Blue, parts => new DailyRewardCoinButtonView(parts));

    /// <summary>
    /// Two day widths and the gap between them, 2 * 198 + 36 = 432, so a skin day fills exactly two
    /// places of a row.
    /// </summary>
    private static SceneObject BuildSkinDay() =>
        BuildDay("GiftBox", 2 * DayWidth + DayGap, Palette.Violet, parts => new DailyRewardButtonView(parts));

    private static SceneObject BuildDay(string picture, float width, Color ribbon, Func<DayButtonParts, DailyRewardButtonBaseView> makeView)
    {
        var root = new SceneObject("Day").Sized(width, DayHeight);
        var button = root.AddTileButton("Button");
        var background = button.Content.AddRoundedImage("Background", radius: 36);
        var mark = background.AddBox("Claim Mark", Color.Hex(0xFFF3CF), radius: 36).WithBorder(Palette.Gold, 6);
        var day = background.AddBox("Ribbon", ribbon.Shaded(0.24f), radius: 27).AlongTop(54, gap: 9, sides: 9)
            .AddLabel("Label", null, TypeSize.Small, Color.White).Inset(6, 0, 6);
        day.Label.OnOneLine().ShrinkingTo(24);

        var isWide = width > DayWidth;
        var locked = background.AddIcon(picture, isWide ? 162 : 108).At(Anchor.Center, 0, isWide ? -30 : -3);
        // Takes the same spot as the picture, since the view shows just one of the two at a time.
        var taken = background.AddBox("Taken", Palette.Green, RoundedBox.Pill).Sized(96).At(Anchor.Center, 0, isWide ? -30 : -3);
        taken.AddIcon(Icons.Check, 60);

        var reward = background.AddLabel("Reward", null, TypeSize.Body, Palette.Ink).AlongBottom(60, gap: 3, sides: 6);
        // The parts go by position, and several share a type: swapping the first two would compile
        // and show taken days as locked.
        return root.With(makeView(new DayButtonParts(
            locked.Object, taken.Object, day, reward, background, button, mark.Object, Palette.Well, Color.Hex(0xD9F7E0))));
    }
}
