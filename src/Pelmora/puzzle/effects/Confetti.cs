namespace Pelmora;

/// <summary>Slips of paper in party colours, for everything that is worth a cheer.</summary>
public static class Confetti
{
    private static readonly Color[] Colors =
        [.. new uint[] { 0xFF5D73, 0xFFC145, 0x3DDC97, 0x38B6FF, 0xA66CFF, 0xFF8FD0 }.Select(Color.Hex)];

    /// <summary>A fountain along its object's up.</summary>
    public static ParticleEffect Burst(int count, float size, float speed, float gravity) => new()
    {
        Mesh = ParticleShapes.Confetti,
        Palette = Colors,
        Burst = count,
        Spread = 24,
        Speed = (0.45f * speed, speed),
        Gravity = gravity,
        Drag = 1.8f,
        Tumbles = true,
        Spin = (240, 640),
        Size = (0.7f * size, 1.3f * size),
        Lifetime = (1.6f, 2.4f),
        AlphaOverLife = new Curve((0.8f, 1), (1, 0)),
    };

    /// <summary>Two cannons in the lower corners of the picture. The level flow places them just in front of the camera.</summary>
    public static SceneObject BuildLevelComplete()
    {
        var root = new SceneObject("LevelCompleteParticles");
        foreach (var side in (int[])[-1, 1])
        {
            var cannon = root.AddChild("Cannon", new Vector3(side, 0, 0)).With(Burst(count: 70, size: 0.07f, speed: 8.5f, gravity: 1.6f));
            cannon.LocalRotation = Quaternion.Euler(0, 0, 17 * side);
        }

        return root.With(new EffectView(duration: 2.6f));
    }
}
