namespace Corvane.Engine;

/// <summary>Builds the widgets with their parts, in the manner of <see cref="Building"/>.</summary>
public static class Widgets
{
    extension(ISceneNode parent)
    {
        /// <summary>
        /// A list whose <see cref="ScrollList.Content"/> is a column, or along x a row, that grows with what is added to it.
        /// </summary>
        public ScrollList AddScrollList(string name, Axis axis = Axis.Y, float spacing = 0, Insets padding = default)
        {
            var window = parent.AddBox(name, Color.Clear).Clipping();
            var content = window.AddRect("Content").Pivoted(Anchor.TopLeft);
            if (axis == Axis.Y) content.AsColumn(spacing, padding, Anchor.Top).FitHeight();
            else content.AsRow(spacing, padding, Anchor.Left).FitWidth();
            var list = new ScrollList(content.Rect) { ScrollsHorizontally = axis != Axis.Y, ScrollsVertically = axis == Axis.Y };
            return window.Object.Add(list);
        }

        /// <summary>A square that shows a smaller one while it is on. It starts off.</summary>
        public Toggle AddToggle(string name, Color paper, Color accent, float side = 72)
        {
            var box = parent.AddBox(name, paper, side / 4).WithBorder(accent, side / 12).Sized(side);
            box.HitMargin = side / 3;
            return box.Object.Add(new Toggle(box.AddBox("Mark", accent, side / 9).Inset(side / 4.5f).Inactive().Object));
        }

        public Slider AddSlider(string name, float min, float max, Color track, Color accent, float knobSize = 60)
        {
            var root = parent.AddBox(name, Color.Clear);
            var groove = root.AddBox("Track", track, RoundedBox.Pill).Inset(knobSize / 2, 0).High(knobSize / 3);
            var bar = groove.AddBox("Bar", accent, RoundedBox.Pill);
            var knob = groove.AddBox("Knob", Color.White, RoundedBox.Pill).WithBorder(accent, knobSize / 6).Sized(knobSize);
            return root.Object.Add(new Slider(knob.Rect, bar, min, max));
        }

        /// <summary>A text field on a <see cref="RoundedBox"/>, which is on the same object.</summary>
        public TextInput AddTextInput(string name, string placeholder, float fontSize, Color ink, Color paper, float radius = 24)
        {
            var box = parent.AddBox(name, paper, radius);
            var window = box.AddRect("Window").Inset(fontSize * 0.6f, 0).Clipping();
            var hint = window.AddText("Placeholder", placeholder, fontSize, ink.WithAlpha(0.6f)).Aligned(Anchor.Left).OnOneLine();
            var label = window.AddText("Text", "", fontSize, ink).Aligned(Anchor.Left).OnOneLine();
            label.ReadsTags = false;
            var caret = label.AddBox("Caret", ink).At(Anchor.Left).Sized(fontSize / 12, fontSize * Font.LineHeight);
            return box.Object.Add(new TextInput(label, hint, caret));
        }
    }
}
