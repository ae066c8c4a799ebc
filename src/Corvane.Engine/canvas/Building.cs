/*
 * Lets a canvas tree be written as chained calls. The Add methods make a child under a node and
 * mostly return the behaviour they put on it, so the chain goes on with the child. The other
 * methods change the node they are called on and return that same node, typed as it came in. They
 * only set properties or add behaviours, so a later call for the same property replaces the
 * earlier value.
 */
namespace Corvane.Engine;

/// <summary>
/// Builds trees for a canvas. Each Add makes a last child that fills its parent until <see cref="Placing"/> says otherwise.
/// </summary>
public static class Building
{
    extension(ISceneNode parent)
    {
        public SceneObject AddRect(string name) => parent.Object.AddChild(name).Rect.Object;

        /// <summary>Makes a child that carries the behaviour, and returns the behaviour.</summary>
        public T AddChild<T>(string name, T behaviour) where T : Behaviour => parent.AddRect(name).Add(behaviour);

        public RoundedBox AddBox(string name, Color color, float radius = 0) =>
            parent.AddChild(name, new RoundedBox { Color = color, Radius = radius });

        // The tint is nullable because a default argument must be a compile-time constant, which a
        // Color is not; null becomes white here. Font and alignment defaults below work the same
        // way.
        public Image AddImage(string name, Sprite? sprite, Color? tint = null) =>
            parent.AddChild(name, new Image(sprite) { Color = tint ?? Color.White });

        /// <summary>The sprite of that name, keeping its shape in a square and letting the pointer through.</summary>
        public Image AddIcon(string spriteName, float side, Color? tint = null)
        {
            // The sprite's name also becomes the name of the child.
            var icon = parent.AddImage(spriteName, Resources.Get<Sprite>(spriteName), tint);
            icon.KeepsAspect = true;
            return icon.Sized(side).PassingPointer();
        }

        public Label AddText(string name, string text, float size, Color color, Font? font = null) =>
            parent.AddChild(name, new Label(text) { FontSize = size, Color = color, Font = font ?? Font.SemiBold });

        // AsRow hands back the child's object and not the layout it added, so Get fetches the
        // layout for the caller.
        public RowLayout AddRow(string name, float spacing = 0, Insets padding = default, Vector2? alignment = null) =>
            parent.AddRect(name).AsRow(spacing, padding, alignment).Get<RowLayout>();

        public ColumnLayout AddColumn(string name, float spacing = 0, Insets padding = default, Vector2? alignment = null) =>
            parent.AddRect(name).AsColumn(spacing, padding, alignment).Get<ColumnLayout>();

        // Takes no padding or alignment, unlike rows and columns; the layout keeps its own
        // defaults for them.
        public GridLayout AddGrid(string name, int columns, Vector2 cellSize, float spacing = 0) =>
            parent.AddChild(name, new GridLayout(columns, cellSize) { Spacing = spacing });

        /// <summary>Empty room in a row or column: so much, or with no length all that is left over.</summary>
        public SceneObject AddSpace(float length = 0) =>
            length > 0 ? parent.AddRect("Space").Sized(length) : parent.AddRect("Space").Flexible();
    }

    /// <summary>
    /// Being generic keeps the caller's type: AsRow on an Image returns the Image, so methods for
    /// graphics can still follow in the chain.
    /// </summary>
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Lays out the object's children side by side.</summary>
        public T AsRow(float spacing = 0, Insets padding = default, Vector2? alignment = null) =>
            node.And(new RowLayout { Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.Center });

        public T AsColumn(float spacing = 0, Insets padding = default, Vector2? alignment = null) =>
            node.And(new ColumnLayout { Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.Center });

        // Adds the Clip to the node itself and makes no child for it.
        public T Clipping(float radius = 0) => node.And(new Clip { Radius = radius });

        /// <summary>Adds another behaviour to the same object.</summary>
        public T And(Behaviour behaviour)
        {
            // The added behaviour is not returned. To keep hold of it, create it first and pass it
            // in, or use AddChild, which puts it on a new child and returns it.
            node.Object.Add(behaviour);
            return node;
        }
    }

    /// <summary>
    /// Generic for the same reason: AddIcon ends with PassingPointer and still returns an Image.
    /// </summary>
    extension<T>(T graphic) where T : Graphic
    {
        public T PassingPointer()
        {
            graphic.BlocksPointer = false;
            return graphic;
        }

        // Both properties are set on each call, so leaving out the mode puts it back to FromLeft,
        // even if another was chosen before. The amount is passed on unchecked.
        public T Filled(float amount, FillMode mode = FillMode.FromLeft)
        {
            (graphic.FillAmount, graphic.FillMode) = (amount, mode);
            return graphic;
        }
    }

    extension(RoundedBox box)
    {
        public RoundedBox WithBorder(Color color, float width)
        {
            box.Border = new Outline(color, width);
            return box;
        }

        // Sets only the bottom colour; the box's Color stays as AddBox set it.
        public RoundedBox WithGradient(Color bottomColor)
        {
            box.BottomColor = bottomColor;
            return box;
        }

        public RoundedBox WithShadow(Color color, float drop, float blur = 0)
        {
            box.Shadow = new Shadow(color, drop, blur);
            return box;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        // Sets only the lower bound. After AddText with size 40 and ShrinkingTo(20), FontSize is
        // still 40 and MinFontSize is 20.
        public Label ShrinkingTo(float minFontSize)
        {
            label.MinFontSize = minFontSize;
            return label;
        }

        /// <summary>See <see cref="SharedTextSize"/>.</summary>
        public Label SharingSize(SharedTextSize sharedSize)
        {
            label.SharedSize = sharedSize;
            return label;
        }

        // Changes Wraps alone, while PreferringOneLine sets a flag of its own and leaves Wraps as
        // it is.
        public Label OnOneLine()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>See <see cref="Label.PrefersOneLine"/>.</summary>
        public Label PreferringOneLine()
        {
            label.PrefersOneLine = true;
            return label;
        }

        public Label WithOutline(Color color, float width)
        {
            label.Outline = new Outline(color, width);
            return label;
        }

        // Shares its name and parameters with the method for boxes; the receiver's type decides
        // which one is called.
        public Label WithShadow(Color color, float drop, float blur = 0)
        {
            label.Shadow = new Shadow(color, drop, blur);
            return label;
        }
    }
}
