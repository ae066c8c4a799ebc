namespace Corvane.Ui;

/// <summary>The settings screen: a list of wide rows, each of them one button, whose captions share one size.</summary>
public static class SettingsScreenTemplate
{
    private const float RowHeight = 192;

    public static SceneObject Build()
    {
        var screen = new ScreenFrame("Settings.Title");
        var captions = new SharedTextSize();
        var sound = screen.AddSetting(captions, 0, "Sound", "Settings.SoundButton", Icons.Sound, Palette.Blue);
        var vibration = screen.AddSetting(captions, 1, "Vibration", "Settings.VibrationButton", Icons.Vibration, Palette.Violet);
        var rate = screen.AddSetting(captions, 2, "RateGame", "Settings.RateButton", Icons.Star, Palette.Orange);
        var privacy = screen.AddSetting(captions, 3, "Privacy", "Settings.GdprOptOutButton", Icons.Shield, Palette.Teal);
        rate.Content.AddIcon(Icons.Right, 60, Palette.SoftInk);
        privacy.Content.AddIcon(Icons.Right, 60, Palette.SoftInk);
        screen.AddLogo().At(Anchor.Bottom, 0, 72).LocalScale = new Vector3(0.6f);

        return screen.Finish(new SettingsScreenView
        {
            SoundButton = sound,
            SoundSwitch = sound.AddIndicator(),
            VibrationButton = vibration,
            VibrationSwitch = vibration.AddIndicator(),
            RateButton = rate,
            GdprButton = privacy,
        });
    }

    /// <summary>Puts a row into its place in the list, counted from the top.</summary>
    public static void PlaceRow(UiButton button, int row) => button.At(Anchor.Top, 0, -96 - row * (RowHeight + 36));

    private static UiButton AddSetting(
        this ScreenFrame screen, SharedTextSize captions, int row, string name, string key, string icon, Color color)
    {
        var button = screen.AddButton(name, key, UiButtonStyle.Light, height: RowHeight).Wide(936);
        PlaceRow(button, row);
        button.Label.Flexible().Label.Aligned(Anchor.Left).SharingSize(captions);
        button.Content.AddMedallion(icon, color, side: 132).Object.SiblingIndex = 0;

        var layout = button.Content.Get<RowLayout>();
        (layout.Spacing, layout.Padding) = (30, new Insets(Left: 24, Right: 48));
        return button;
    }

    // The switch only shows the state: a click on it is one on its row.
    private static UiSwitch AddIndicator(this UiButton row) =>
        row.Content.AddSwitch("Switch").And(new CanvasGroup { BlocksPointer = false });
}
