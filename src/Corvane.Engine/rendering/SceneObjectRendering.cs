namespace Corvane.Engine;

/// <summary>Shorthands for building and measuring things that are seen.</summary>
public static class SceneObjectRendering
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Makes a last child that shows the mesh.</summary>
        public MeshRenderer AddMesh(string name, Mesh mesh, Material material, Vector3 localPosition = default) =>
            sceneObject.AddChild(name, localPosition).Add(new MeshRenderer(mesh, material));

        /// <summary>The enabled renderers on the object and on its active descendants, whether or not it is in a scene.</summary>
        public IEnumerable<Renderer> ShownRenderers() =>
            sceneObject.FindAll<Renderer>().Where(renderer => renderer.IsEnabled && IsActiveWithin(renderer.Object, sceneObject));

        /// <summary>The box round all that the object shows; one without a size, at its position, when that is nothing.</summary>
        public Bounds WorldBounds() =>
            sceneObject.ShownRenderers().Enclosed(renderer => renderer.WorldBounds) ?? new Bounds(sceneObject.Position, Vector3.Zero);
    }

    /// <summary>The box round the boxes of all the things; none when there are none.</summary>
    /// <remarks>
    /// A loop of its own rather than a select over boxes: the precompiled libraries lack that generic code over a value type, and
    /// would leave it to be compiled in the frame that first needs it.
    /// </remarks>
    internal static Bounds? Enclosed<T>(this IEnumerable<T> things, Func<T, Bounds> boxOf) where T : class
    {
        Bounds? all = null;
        foreach (var thing in things)
        {
            var box = boxOf(thing);
            all = all?.Including(box) ?? box;
        }

        return all;
    }

    private static bool IsActiveWithin(SceneObject? node, SceneObject root) =>
        node == root || (node is { IsActive: true } && IsActiveWithin(node.Parent, root));
}
