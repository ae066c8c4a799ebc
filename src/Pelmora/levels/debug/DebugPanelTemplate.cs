/*
 * Builds the panel as a tree of scene nodes and returns its root, leaving it to the caller to give
 * it a parent and to destroy it. Build lays out the shade, the sheet, its header and a scrolling
 * list, and AddCategory fills that list with one card per category. The rows hold no state of
 * their own: buttons call the delegates they were given, and a DebugNumberField keeps each number
 * up to date.
 */
namespace Corvane.Levels;

/// <summary>A sheet that lists the debug entries by category. The game stays in view above it. It is not translated.</summary>
public static class DebugPanelTemplate
{
    private const float HeaderHeight = 168;
    private const float RowHeight = 114;
    private const float ButtonWidth = 450;

    private static readonly Color[] Accents = [Palette.Orange, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Coral, Palette.Green];

    public static SceneObject Build(IReadOnlyList<DebugCategory> categories, Action close)
    {
        var root = new SceneObject("DebugPanel").InBand(DrawOrder.DebugPanel);
        root.AddBox("Shade", Palette.Ink.WithAlpha(0.35f));

        var sheet = root.AddAreaBesideBanner("Room").AddCard("Sheet", Palette.Paper, radius: 48)
            .Inset(left: 24, right: 24, top: 240, bottom: 24);
        var header = sheet.AddRect("Header").AlongTop(HeaderHeight);
        header.AddText("Title", "Debug options", TypeSize.Heading, Palette.Ink, Font.ExtraBold).Aligned(Anchor.Left).Inset(left: 48);
        header.AddIconButton("CloseDebugPanel", Icons.Close, side: RowHeight).At(Anchor.Right, -36).AddClickListener(_ => close());

        var list = sheet.AddScrollView("Entries", spacing: 24, padding: 24).Inset(top: HeaderHeight, bottom: 24);
        // The accents repeat when there are more categories than colours, so the seventh category
        // has the colour of the first.
        foreach (var (index, category) in categories.Index()) AddCategory(list.Content, category, Accents[index % Accents.Length]);
        return root;
    }

    private static void AddCategory(ISceneNode list, DebugCategory category, Color accent)
    {
        var card = list.AddBox($"{category.Name} category", Palette.Well, radius: 36).AsColumn(spacing: 18, padding: 24);
        var heading = card.AddRect("Heading").High(60);
        heading.AddBox("Mark", accent, RoundedBox.Pill).Sized(18, 48).At(Anchor.Left, 12);
        heading.AddText("Name", category.Name, TypeSize.Body, Palette.Ink, Font.ExtraBold).Aligned(Anchor.Left).Inset(left: 48);

        // A category without a number gets no row for it, and its buttons follow the heading
        // directly.
        if (category.Number is { } number) AddNumber(card.AddRect("Number").High(RowHeight), number);
        // One to a row, so that the longest names fit on their buttons' one line.
        foreach (var action in category.Actions) AddAction(card.AddRect("Actions").High(RowHeight), action);
    }

    private static void AddNumber(ISceneNode row, DebugNumber number)
    {
        row.AddText("Hint", $"{number.Name}: type, then Enter", TypeSize.Small, Palette.SoftInk).Aligned(Anchor.Left).Inset(left: 12);
        var input = row.AddTextInput($"{number.Name}Field", "", TypeSize.Body, Palette.Ink, Color.White)
            .Sized(ButtonWidth, RowHeight - 12).At(Anchor.Right);
        (input.TakesOnlyDigits, input.MaxLength) = (true, DebugNumber.Most.AsText().Length);
        // Digits and length are limited by the input, but a 0 still gets through, so the field
        // checks the range again when the text is submitted.
        input.Object.Add(new DebugNumberField(number, input));
    }

    private static void AddAction(ISceneNode row, Action action)
    {
        // Only a named method gives a readable label here; a lambda would not.
        var name = action.Method.Name;
        var button = row.AddButton(name, null, UiButtonStyle.Button, height: RowHeight, textSize: TypeSize.Small);
        button.Inset(0).Text = InWords(name);
        button.AddClickListener(_ => action());
    }

    /// <summary>
    /// Puts a space before each capital after the first letter and lowers it, so AddCurrency
    /// becomes "Add currency" and PrintAdId becomes "Print ad id".
    /// </summary>
    private static string InWords(string name) =>
        name[0] + string.Concat(name.Skip(1).Select(letter => char.IsUpper(letter) ? $" {char.ToLowerInvariant(letter)}" : $"{letter}"));
}
