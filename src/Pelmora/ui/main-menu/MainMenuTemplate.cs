namespace Corvane.Ui;

/// <summary>The main menu. It keeps to the top and the bottom, so that the board shows between.</summary>
public static class MainMenuTemplate
{
    private const float Margin = UiMetrics.Margin;
    private const float Foot = 36;
    private const float HazeHeight = 840;

    /// <summary>Enough to reach under a notch.</summary>
    private const float HazeOverhang = 180;

    public static SceneObject Build()
    {
        var screen = ScreenFrame.Bare();
        AddHaze(screen, Color.Hex(0x6FD0FA));
        AddHaze(screen.AddRect("Underside").Turned(180), Color.Hex(0x62B4F7));

        var room = screen.AddAreaBesideBanner("Room");
        room.AddLogo().At(Anchor.Top, 0, -264);
        room.AddDailyButton().At(Anchor.TopLeft, Margin, -Margin);
        room.AddChild(XpromoTemplate.Build()).At(Anchor.BottomRight, -24, Foot);

        var play = room.AddButton("Play", "MainMenu.PlayButton", height: 192, textSize: 96)
            .Wide(456).At(Anchor.Bottom, 0, Foot + 156).Pivoted(Anchor.Center);

        // Its pivot lies under its shadow, so that nothing of it shows while it waits at the top edge.
        var reminder = room.AddButton("PrivacyReminder", "Gdpr.Reminder.Button", UiButtonStyle.Light, Icons.Shield, height: 120)
            .At(Anchor.Top).Pivoted(new Vector2(0.5f, -0.2f)).Offset(0, -Margin - 156);

        return screen.Finish(new MainMenuView
        {
            PlayButton = play,
            SettingsButton = room.AddIconButton("Settings", Icons.Settings).At(Anchor.TopRight, -Margin, -Margin),
            RateButton = room.AddIconButton("Rate", Icons.Star, tint: Palette.Orange).At(Anchor.BottomLeft, Margin, Foot + 168),
            InstagramButton = room.AddIconButton("Social", Icons.Photo, tint: Palette.Violet).At(Anchor.BottomLeft, Margin, Foot),
            GdprReminderButton = reminder,
        });
    }

    private static void AddHaze(ISceneNode parent, Color color) =>
        parent.AddImage("Haze", Resources.Get<Sprite>("Haze"), color).AlongTop(HazeHeight, gap: -HazeOverhang);
}
