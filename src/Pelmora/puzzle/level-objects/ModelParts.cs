namespace Pelmora;

/// <summary>Puts the board's templates together from meshes and materials that are registered by name.</summary>
public static class ModelParts
{
    public static MeshRenderer AddPart(this SceneObject parent, string mesh, string material, Vector3 at = default) =>
        parent.AddChild(mesh, at).Add(new MeshRenderer(Resources.Get<Mesh>(mesh), Resources.Get<Material>(material)));

    /// <summary>A part that lies on the floor, where it could cast no shadow.</summary>
    public static MeshRenderer AddFlatPart(this SceneObject parent, string mesh, string material, Vector3 at = default)
    {
        var part = parent.AddPart(mesh, material, at);
        part.CastsShadows = false;
        return part;
    }

    /// <summary>A number that lies flat, about <paramref name="height"/> cells high.</summary>
    public static Label AddNumber(this SceneObject parent, Vector3 at, float height)
    {
        const float fontSize = 96;
        var label = parent.AddText("Number", "", fontSize, Color.White, Font.ExtraBold).Sized(2 * fontSize, 1.5f * fontSize).OnOneLine();
        label.WithShadow(Color.Black.WithAlpha(0.3f), drop: 5);
        label.Object.LocalPosition = at;
        label.Object.LocalRotation = Quaternion.Euler(90, 0, 0);
        label.Object.LocalScale = new Vector3(height / fontSize);
        return label;
    }
}
