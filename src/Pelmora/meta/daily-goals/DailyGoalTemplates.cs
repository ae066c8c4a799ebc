/*
 * Registers one template per goal type; they differ in icon, colour and view class, and share one
 * layout. `Build` passes the pieces that change to the view as `GoalRowParts`, and
 * `DailyGoalBaseView` then sets the texts, fills the bar and moves the row.
 */
namespace Corvane.Meta;

/// <summary>A goal's row: its sign, its text over its bar, and its coins or a tick.</summary>
public static class DailyGoalTemplates
{
    public const float RowHeight = 168;
    /// <summary>
    /// From the top of one row to the top of the next: 168 + 24 = 192.
    /// </summary>
    public const float RowPitch = RowHeight + 24;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate("CompleteLevelsGoal", () => Build(Icons.Flag, Palette.Blue, parts => new CompleteLevelsDailyGoal(parts)));
        catalog.AddTemplate("PressButtonGoal", () => Build(Icons.Play, Palette.Coral, parts => new PressButtonDailyGoal(parts)));
        catalog.AddTemplate("FillHoleGoal", () => Build(Icons.Sink, Palette.Violet, parts => new FillHoleDailyGoal(parts)));
    }

    private static SceneObject Build(string icon, Color color, Func<GoalRowParts, DailyGoalBaseView> makeView)
    {
        var root = new SceneObject("Goal");
        var card = root.AddCard("Card", radius: 48);
        card.AddBox("Sign", color, RoundedBox.Pill).Sized(108).At(Anchor.Left, 30).AddIcon(icon, 60);

        // The left inset clears the sign, which ends at 30 + 108 = 138, and the right one clears
        // the prize, which takes up 18 + 150 = 168.
        var middle = card.AddRect("Middle").Inset(162, 6, 186, 24);
        var progress = middle.AddLabel("Progress", null, TypeSize.Body, Palette.Ink).AlongTop(96);
        progress.Label.Aligned(Anchor.Left).LineHeight = 1.05f;
        var bar = middle.AddProgressBar("Bar", Palette.Green, height: 36).AlongBottom(36);

        var prize = card.AddRect("Prize").Sized(150, 144).At(Anchor.Right, -18);
        // Shares its place with `unlocked` below; the view's `ShowState` turns one on and the
        // other off.
        var locked = prize.AddRect("Locked");
        var coin = locked.AddCoin(78).At(Anchor.Top, 0, -6);
        var reward = locked.AddLabel("Reward", null, TypeSize.Body, Palette.Ink).AlongBottom(60);
        var unlocked = prize.AddBox("Unlocked", Palette.Green, RoundedBox.Pill).Sized(96);
        unlocked.AddIcon(Icons.Check, 60);

        // Sits on the root, so that the fade takes in the whole row.
        var group = root.Add(new CanvasGroup());
        return root.With(makeView(new GoalRowParts(group, bar.Fill, locked, unlocked.Object, coin.Object, progress, reward)));
    }
}
