namespace Corvane.Meta;

/// <summary>Builds the popup of a win with a progress skin: a ring that closes round the skin's shadow, beside the level's coins.</summary>
public static class SkinPopupTemplate
{
    public const string Name = "Pelmora LevelCompleteSkinPopup";

    private const float CardWidth = 456;
    private const float RingSide = 300;
    private const float RingWidth = 27;

    public static SceneObject Build()
    {
        var frame = new LevelEndFrame(null, "LevelComplete.Text", LevelEndTemplates.AddSuccessEmoji);

        // It stands higher than the other popups, to keep the second button of the choice clear of the banner.
        frame.Offset(0, 108).AddSpace(24);
        var row = frame.AddRow("Rewards", spacing: 24).High(CoinPopupTemplate.CardHeight);
        var coins = row.AddCoinCard(CardWidth);
        var progress = AddSkinCard(row, frame);
        var counter = frame.Popup.Root.AddPassingCoinCounter();

        var root = frame.Finish("LevelComplete.Continue", parts => new LevelCompleteSkinPopupView(parts)
        {
            CurrencyReward = coins,
            CurrencyUiView = counter,
            SkinProgress = progress,
            Row = row,
        });

        // The choice lies over the place where the button to continue appears once it has been made.
        progress.ShowOnComplete.Object.SetAsLastSibling();
        return root;
    }

    private static SkinProgressView AddSkinCard(ISceneNode row, LevelEndFrame frame)
    {
        var card = row.AddRewardCard("SkinProgress", Palette.Sky).Sized(CardWidth, CoinPopupTemplate.CardHeight).And(new CanvasGroup());
        var ring = card.AddRect("Ring").Sized(RingSide).Offset(0, 42);
        var track = ring.AddBox("Frame", Palette.Paper, RoundedBox.Pill).WithBorder(Palette.Line, RingWidth);
        var flare = ring.AddFlare(RingSide * 1.3f);
        var fill = ring.AddBox("Fill", Color.White, RoundedBox.Pill).WithBorder(Palette.Green, RingWidth).Filled(0, FillMode.Clockwise);
        fill.IsHollow = true;
        var icon = ring.AddImage("Icon", null).Sized(216);
        var text = card.AddLabel("Progress", null, TypeSize.Heading, Palette.Ink).AlongBottom(96, gap: 15, sides: 30);
        text.Label.PreferringOneLine();

        var choice = frame.AddChild("Choice", new CanvasGroup()).OutsideLayout().AlongBottom(168);
        var take = choice.AddVideoButton("GetSkin", null, height: 168);
        var letGo = choice.AddButton("LoseSkin", "SkinProgress.LoseButton", UiButtonStyle.Light, height: 114).Wide(432).Offset(0, -165);

        return card.Object.Add(new SkinProgressView
        {
            Fill = fill,
            Icon = icon,
            Frame = track,
            Flare = flare.Object,
            ImageGroup = ring,
            ProgressText = text,
            ProgressTextCanvasGroup = text.Object.Add(new CanvasGroup()),
            ButtonLabel = take.Label,
            ShowOnComplete = choice,
            GetSkinButton = take,
            LoseSkinButton = letGo,
        });
    }
}
