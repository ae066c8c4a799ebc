namespace Corvane.Ui;

/// <summary>Finds the elements on and beneath an object.</summary>
public static class UiElementExtension
{
    private static List<UiElement> Found => Shared.GetOrCreate<List<UiElement>>();

    extension(ISceneNode node)
    {
        /// <summary>The object's element, which it gets on first use.</summary>
        public UiElement UiElement => node.Object.GetOrAddComponent<UiElement>();
    }

    /// <summary>The elements of the direct children, in order.</summary>
    public static UiElement[] GetTopLevelChildren(this SceneObject parent)
    {
        var found = Found;
        found.Clear();
        foreach (var child in parent.Children)
        {
            if (child.Find<UiElement>() is { } element) found.Add(element);
        }

        return [.. found];
    }
}
