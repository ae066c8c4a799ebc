/*
 * Builds two scenes in code, one of blocks and one of an island, and returns the root of each.
 * Both begin with Stage, which supplies the camera and the sun, and then hang their meshes on that
 * root. The caller puts the root into a running host. Places and colours come from arithmetic on
 * an index, not from chance, so each call gives the same layout.
 */
namespace Pelmora.Benchmarks;

/// <summary>Scenes that load the renderer as the game does at its busiest. Something in each moves in every frame.</summary>
public static class TestScenes
{
    private static readonly Color Ink = Color.Hex(0x2B3350);
    /// <summary>
    /// Both scenes pick from these with a remainder of 5, so that number must change along with the
    /// count of colours.
    /// </summary>
    private static readonly Color[] Toys = [.. new uint[] { 0xFF6B6B, 0xFFB938, 0x4CD0A0, 0x4DA8FF, 0xA586FF }.Select(Color.Hex)];

    /// <summary>A hundred rounded, shadowed blocks on a textured floor, with particles and a panel of text.</summary>
    public static SceneObject Blocks()
    {
        var root = Stage(Quaternion.Euler(58, 0, 0), distance: 31, Sunlight.UsualRotation);
        var floor = Material.Lit(Color.White, gloss: 0);
        // The darker colour fills a strip of 0.04 along two sides of the tile, which is enough to
        // draw a whole grid where tiles repeat.
        floor.BaseMap = new PatternTexture(64, 64, uv => Color.Hex(MathF.Min(uv.X, uv.Y) < 0.04f ? 0xE6DFD4u : 0xF4EEE4u));
        floor.IsMappedFromAbove = true;
        root.AddMesh("Floor", Shapes.Ground(80, 80), floor).CastsShadows = false;

        var block = Shapes.RoundedBox(0.78f, 0.7f, 0.78f, 0.16f, steps: 2).On(0, 0, 0);
        var plastic = Toys.Select(color => Material.Lit(color)).ToArray();
        // Multiplying by 5 shuffles the remainders of 7, and two of the seven are left out, so 140
        // cells leave exactly 100 blocks with scattered gaps.
        var cells = Enumerable.Range(0, 140).Where(cell => cell * 5 % 7 > 1);
        // Ten cells make a row. Cell 139 lands at x 4.5 and z 5.5, and takes colour 139 / 3 % 5 =
        // 1.
        foreach (var cell in cells) root.AddMesh("Block", block, plastic[cell / 3 % 5], new Vector3(cell % 10 - 4.5f, 0, cell / 10 - 7.5f));
        // The last child is still the last block here, so this must come before the confetti and
        // the canvas are added.
        root.Children[^1].TweenLocalPosition(root.Children[^1].LocalPosition.WithY(1), 1).WithLoops(-1);

        root.AddChild("Confetti", new Vector3(0, 1, 3)).Add(new ParticleEffect
        {
            Mesh = ParticleShapes.Confetti,
            Palette = Toys,
            PlaysOnEnable = true,
            Rate = 100,
            Duration = float.PositiveInfinity,
            Speed = (8, 14),
            Size = (0.2f, 0.3f),
            Spin = (200, 500),
            Tumbles = true,
            Gravity = 9,
            Drag = 1,
        });

        var panel = root.AddChild(new SceneObject("Canvas").With(new Canvas())).AddBox("Panel", Color.White, 48).AlongTop(200, 48, 48);
        panel.WithShadow(Ink.WithAlpha(0.2f), 10, 16).AddText("Title", "One hundred blocks", 56, Ink, Font.ExtraBold);
        panel.AddImage("Icon", new Sprite(new ModelPicture(() => Model(block, plastic[0])))).Sized(140).At(new Vector2(0, 0.5f), x: 24);
        return root;
    }

    /// <summary>A low-poly island with a village, in a moving sea.</summary>
    public static SceneObject Island()
    {
        var root = Stage(Quaternion.Euler(42, -20, 0), distance: 52, Quaternion.Euler(50, 40, 0));
        RenderSettings.Current.ShadowSoftness = 0.3f;
        var water = Material.Lit(Color.Hex(0x4CC3E8), gloss: 0);
        water.Waves = new Waves(Height: 0.2f, Length: 9, Speed: 1);
        root.AddMesh("Sea", Shapes.Ground(90, 110, 50, 60).At(0, -0.5f, 15), water).CastsShadows = false;

        var paint = Material.Lit(Color.White, gloss: 0);
        // The sine moves the coast in and out by up to 1 around the radius. The upper layer's top
        // of 0.6 is also the height at which the plots are placed.
        Mesh Land(float radius, float top) =>
            Shapes.Extrusion(Figure.Radial(13, corner => radius + MathF.Sin(corner * 2.4f)).Rounded(1, 2), 2, 0.5f, steps: 1)
                .At(0, top - 1, 0);
        root.AddMesh("Land", (Land(10, 0).Painted(0xF7E3AE) + Land(8.4f, 0.6f).Painted(0x8FD462)).Scaled(1, 1, 1.5f).Faceted(), paint);

        var tree = Shapes.Cylinder(0.14f, 0.6f, sides: 6).On(0, 0, 0).Painted(0x9A6B45) +
            Shapes.Cone(0.65f, 1.1f, sides: 7).Row(2, y: 0.55f).On(0, 0.5f, 0).Painted(0x3FAE6A).Faceted();
        // The panes are 1.66 deep and the walls 1.6, so they stand out by 0.03 on each side
        // instead of lying in the same plane.
        var house = Mesh.Merge(
            Shapes.RoundedBox(1.6f, 1.2f, 1.6f, 0.08f, steps: 1).On(0, 0, 0).Painted(0xFFF4DE).Untinted(),
            Shapes.Box(0.3f, 0.4f, 1.66f).At(0.4f, 0.7f, 0).MirroredX().Around(4).Painted(0x6FBDEB).Untinted(),
            Shapes.Wedge(2, 0.9f, 2).On(0, 1.2f, 0));
        for (var plot = 0; plot < 48; plot++)
        {
            // Turning by the golden angle and going out by the square root spreads the plots
            // evenly. Plot 47 is about 6.9 from the middle before the stretch of 1.5 along z,
            // which matches that of the land.
            var heading = Quaternion.Euler(0, 137.5f * plot, 0).Rotate(Vector3.Forward);
            var place = (heading * MathF.Sqrt(plot) * new Vector3(1, 1, 1.5f)).WithY(0.6f);
            if (plot % 3 == 0) root.AddMesh("House", house, Material.Lit(Toys[plot % 5], gloss: 0), place);
            else root.AddMesh("Tree", tree, paint, place);
        }

        var sign = root.AddChild("Sign", new Vector3(0, 1.5f, -13)).Sized(600, 160);
        // Text is laid out in large units and then shrunk: 600 by 160 becomes 6 by 1.6 in the
        // scene.
        sign.LocalScale = new Vector3(0.01f);
        sign.AddBox("Board", Color.White, 40).AddText("Name", "Harbour", 110, Ink, Font.ExtraBold);
        return root;
    }

    private static SceneObject Model(Mesh mesh, Material material) => new SceneObject("Model").With(new MeshRenderer(mesh, material));

    /// <summary>
    /// The camera is moved back along its own line of sight, so it faces the stage's origin at any
    /// angle. A pitch of 58 degrees at distance 31 puts it about 26.3 up and 16.4 back.
    /// </summary>
    private static SceneObject Stage(Quaternion view, float distance, Quaternion sun)
    {
        var root = new SceneObject("Stage");
        root.AddChild("Camera", view.Rotate(Vector3.Back) * distance).With(new Camera()).LocalRotation = view;
        root.AddChild("Light").With(new Sunlight()).LocalRotation = sun;
        return root;
    }
}
