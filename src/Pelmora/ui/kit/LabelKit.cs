namespace Corvane.Ui;

/// <summary>Builds labels. Each wraps and shrinks to fit; one without a text key is filled by code.</summary>
public static class LabelKit
{
    extension(ISceneNode parent)
    {
        /// <summary>A label whose font, colour and size come from the theme.</summary>
        public UiLabel AddLabel(string name, string? key, UiLabelStyle style)
        {
            var label = parent.AddText(name, "", TypeSize.Body, Palette.Ink).ShrinkingTo(TypeSize.Small);
            return label.Object.Add(new UiLabel(label) { Style = style, IsLocalizable = false }).Keyed(key);
        }

        /// <summary>A label with looks of its own, by default in the heavy font.</summary>
        public UiLabel AddLabel(string name, string? key, float size, Color color, Font? font = null)
        {
            var label = parent.AddText(name, "", size, color, font ?? Font.ExtraBold).ShrinkingTo(TypeSize.Small).Unthemed();
            return label.Object.Add(new UiLabel(label) { IsLocalizable = false }).Keyed(key);
        }

        /// <summary>The running text of a popup. In a column it takes as many lines as it needs.</summary>
        public UiLabel AddCopy(string? key) => parent.AddLabel("Copy", key, UiLabelStyle.PopupCopy);

        /// <summary>White letters with a dark rim, which stand out against any ground.</summary>
        public UiLabel AddHeadline(string name, string? key, float size = TypeSize.Display)
        {
            var headline = parent.AddLabel(name, key, size, Color.White);
            headline.Label.WithOutline(Palette.Ink, size / 12).WithShadow(Palette.Ink, size / 12);
            return headline;
        }

        public WorldLabel AddWorldLabel(string name, string? key = null)
        {
            var label = parent.AddText(name, "", TypeSize.Body, Palette.Ink, Font.ExtraBold).ShrinkingTo(TypeSize.Small);
            return label.Object.Add(new WorldLabel(label) { IsLocalizable = false }).Keyed(key);
        }
    }

    private static T Keyed<T>(this T label, string? key) where T : BaseLabel
    {
        if (key is not null) (label.IsLocalizable, label.LocalizeTextKey) = (true, key);
        return label;
    }
}
