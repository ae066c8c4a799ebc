namespace Corvane.Engine;

/// <summary>Shows a mesh. Renderers that share a mesh and a material are drawn in one go, whatever their overrides.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Only opaque things cast shadows. Floors and seas should not: it costs time and shows nothing.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Object.LocalToWorld);

    protected internal override void AddTo(DrawList list) =>
        list.Add(Mesh, Object.LocalToWorld, new Look(Material, Overrides, ReceivesShadows) { CastsShadows = CastsShadows, Order = Order });
}
