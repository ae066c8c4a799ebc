/*
 * Checks which box collider a ray finds first, depending on layer, distance and whether the object
 * is active, scaled to nothing or destroyed. All boxes stand on one line along the ray, so only
 * these differences decide.
 */
namespace Corvane.Engine.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void ARayHitsTheClosestLiveColliderOnItsLayers()
    {
        using var host = new HeadlessHost();
        SceneObject Box(float z, string layer)
        {
            var box = new SceneObject(layer) { LocalPosition = new Vector3(0, 0, z), Layer = Layer.Named(layer) };
            box.With(new BoxCollider(Vector3.One)).SetParent(null);
            return box;
        }

        var (far, near, floor) = (Box(20, "Buttons"), Box(10, "Buttons"), Box(5, "Floor"));
        // These two are closer than any expected hit, so the ray must pass both.
        Box(2, "Buttons").IsActive = false;
        Box(3, "Buttons").LocalScale = Vector3.Zero;
        (near.LocalScale, near.LocalRotation) = (new Vector3(4, 1, 1), Quaternion.Euler(0, 90, 0));
        var north = new Ray(Vector3.Zero, Vector3.Forward);

        var hit = Physics.ClosestHit(north, Layer.MaskOf("Buttons"));

        Assert.Same(near, hit?.Object);
        // Turned by 90 degrees, the box's length of 4 lies along the ray: 10 - 2 = 8.
        Assert.Equal(8, hit!.Value.Distance, 0.001);
        Assert.Same(floor, Physics.ClosestHit(north, LayerMask.All)?.Object);
        // The floor's front face is at 4.5, just out of reach.
        Assert.Null(Physics.ClosestHit(north, LayerMask.All, maxDistance: 4));
        near.DestroyNow();
        Assert.Same(far, Physics.ClosestHit(north, Layer.MaskOf("Buttons"))?.Object);
    }
}
