/*
 * Registers the meshes, materials and scene templates of the buttons, and adds the parts that
 * depend on a level's data. RegisterBody and AddBody meet through names: each mesh is stored under
 * the template's name plus Housing, Cap or Hint, and is looked up the same way. AddArrow,
 * AddOutletArrow and AddHeads work on objects already built and count on the scales and rotations
 * set here. One unit is one cell.
 */
namespace Pelmora;

/// <summary>
/// The buttons. A pusher is round, with a plate and an arrow for each arm; a dispenser is a square tower with a chute
/// for each outlet and its count on top.
/// </summary>
public static class ButtonTemplates
{
    public const string Dispenser = "DispenserSingle1x1View";

    private const float HousingHeight = 0.34f;
    private const float TowerHeight = 0.3f;
    private const float CapHeight = 0.2f;
    private const float ArmHeight = 0.19f;

    /// <summary>A view sinks its cap by 0.6; inside a parent this flat, that is most of the cap's height.</summary>
    private static readonly Vector3 Plunger = new(1, 0.24f, 1);

    /// <summary>
    /// SameCell1X1 and any value not named here share the single-cell template.
    /// </summary>
    public static string NameOf(PusherType type) => type switch
    {
        PusherType.Vertical1X2 => "PusherVertical1X2View",
        PusherType.Horizontal2X1 => "PusherHorizontal2X1View",
        _ => "PusherSingle1X1View",
    };

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add("Button", () => Material.Lit(Color.White, gloss: 0.55f));
        catalog.Add("Button Disabled", () => Material.Lit(Color.Hex(0xB4BACA), gloss: 0.2f));
        catalog.Add("Pusher", () => Material.Lit(Color.White));
        catalog.Add("Pusher Extension", () => Material.Lit(Color.White, gloss: 0.6f));
        catalog.Add("Hint Light", () => Material.Unlit(Color.White, Blending.Transparent));

        catalog.Add("Arrow", () =>
            Shapes.Extrusion(Figure.Of((0, 0.095f), (-0.1f, -0.05f), (0.1f, -0.05f)).Rounded(0.04f, steps: 2), 0.02f).Untinted());
        catalog.Add("Plate", () => Plate(0.66f));
        // One cell wider than the single plate, to span two neighbouring cells.
        catalog.Add("Wide Plate", () => Plate(1.66f));
        catalog.Add("Rod", () => Rod(0.06f, 0.66f).At(0, 0, 0.07f).Painted(0xEEF1F8).Untinted());
        catalog.Add("Sleeve", () => Rod(0.095f, 0.62f).Painted(0xD8D8D8));
        // Its top at 0.14 is where BuildDispenser places the display.
        catalog.Add("Chute", () => Shapes.RoundedBox(0.52f, 0.14f, 0.34f, 0.05f, steps: 2).On(0, 0, 0.33f));

        RegisterPusher(catalog, PusherType.SameCell1X1, Vector2.Zero);
        RegisterPusher(catalog, PusherType.Vertical1X2, Vector2.UnitY);
        RegisterPusher(catalog, PusherType.Horizontal2X1, Vector2.UnitX);
        RegisterBody(catalog, Dispenser, Vector2.Zero, width: 0.6f, TowerHeight, roundness: 0.4f);
        catalog.AddTemplate(Dispenser, BuildDispenser);
    }

    /// <summary>Marks on the cap which way an arm pushes; <paramref name="cell"/> counts from the middle of the button.</summary>
    public static void AddArrow(ButtonParts parts, Vector3 cell, Direction direction)
    {
        // Hung on the cap mesh, so it sinks with the cap; CapHeight is the mesh's top.
        var arrow = parts.ButtonMesh.Object.AddFlatPart("Arrow", "Button", cell + direction.ToV3() * 0.175f + Vector3.Up * CapHeight);
        arrow.Object.LocalRotation = Facing(direction);
    }

    /// <summary>Marks on the block that waits in an outlet which way it will go.</summary>
    public static void AddOutletArrow(SceneObject display, float blockHeight) =>
        display.AddFlatPart("Arrow", "Button", new Vector3(0, blockHeight + 0.03f, 0.1f)).Object.LocalScale = new Vector3(2.2f, 1, 2.4f);

    /// <summary>Gives an arm a rod on each of its cells, and one plate across them: they push together or not at all.</summary>
    public static void AddHeads(PusherAnimator arm, Vector3[] cells)
    {
        // Cells come in the button's axes, but parts hang under the turned arm: for an arm facing
        // east, (1, 0, 0) becomes (0, 0, 1), straight ahead.
        var intoArm = Quaternion.Inverse(arm.Object.LocalRotation);
        foreach (var cell in cells)
        {
            arm.Object.AddPart("Rod", "Pusher Extension", intoArm.Rotate(cell));
            // Hung on the Extentor, so that it can move apart from the rod.
            arm.Extentor.AddPart("Sleeve", "Pusher Extension", intoArm.Rotate(cell));
        }

        arm.Object.AddPart(cells.Length > 1 ? "Wide Plate" : "Plate", "Pusher", intoArm.Rotate(cells.GetBounds().Center));
    }

    private static void RegisterPusher(ResourceCatalog catalog, PusherType type, Vector2 stretch)
    {
        RegisterBody(catalog, NameOf(type), stretch, width: 0.72f, HousingHeight, roundness: 1);
        catalog.AddTemplate(NameOf(type), () => BuildPusher(NameOf(type), stretch));
    }

    /// <param name="stretch">How many cells wider and deeper than one the button is.</param>
    private static void RegisterBody(ResourceCatalog catalog, string name, Vector2 stretch, float width, float height, float roundness)
    {
        catalog.Add($"{name} Housing", () =>
            Shapes.Extrusion(Outline(width, 0.5f), height, bevel: 0.06f).On(0, 0, 0).Painted(0xFFFFFF).Untinted());
        // Twice CapHeight about its origin, so the top lies at CapHeight and the lower half
        // reaches into the housing.
        catalog.Add($"{name} Cap", () => Shapes.Extrusion(Outline(width - 0.09f, roundness), 2 * CapHeight, bevel: 0.055f, steps: 3));
        // A bright ring from 1.14 to 1.34 around a fainter disc, wider than the cell so that it
        // shows around the button.
        catalog.Add($"{name} Hint", () =>
            Shapes.Flat(Outline(1.34f, 1), Outline(1.14f, 1)) + Shapes.Flat(Outline(1.14f, 1)).Painted(Color.White.WithAlpha(0.4f)));

        // The radius comes from the unstretched side: 0.63 at full roundness gives 0.315, a
        // circle, and stretched by one cell a pill with the same round ends.
        Figure Outline(float side, float round) => RoundedRectangle(new Vector2(side) + stretch, side / 2 * round);
    }

    private static SceneObject BuildPusher(string name, Vector2 stretch)
    {
        var root = new SceneObject(name);
        var body = root.AddChild("Body");
        var parts = AddBody(body, name, stretch, HousingHeight, numberHeight: 0.2f);
        // One arm for each direction, in the enum's order; they have no rods or plates until
        // AddHeads gives them some.
        var arms = root.Add(new PushersAnimator([.. Enum.GetValues<Direction>().Select(direction =>
        {
            var arm = AddSide(root, direction);
            return arm.Add(new PusherAnimator(arm.AddChild("Extentor")));
        })]));
        return root.With(new ButtonPusherView(parts, body, arms));
    }

    private static SceneObject BuildDispenser()
    {
        var root = new SceneObject(Dispenser);
        var parts = AddBody(root, Dispenser, Vector2.Zero, TowerHeight, numberHeight: 0.44f);
        // Kept in the order of the enum, so a place in the array stands for a direction.
        SceneObject[] displays = [.. Enum.GetValues<Direction>().Select(direction =>
        {
            var outlet = AddSide(root, direction);
            outlet.IsActive = false;
            outlet.AddPart("Chute", "Pusher");

            var display = outlet.AddChild("Display", new Vector3(0, 0.14f, 0.35f));
            // Shrinks what stands on the chute; AddOutletArrow's 2.2 and 2.4 nearly undo it for
            // the arrow, as 0.48 * 2.2 is 1.06 and 0.42 * 2.4 is 1.01.
            display.LocalScale = new Vector3(0.48f, 0.6f, 0.42f);
            return display;
        })];
        return root.With(new ButtonDispenserView(parts, displays, Resources.Get<Material>("Button Disabled")));
    }

    private static ButtonParts AddBody(SceneObject body, string name, Vector2 stretch, float height, float numberHeight)
    {
        body.AddPart($"{name} Housing", "Pusher");

        var size = new Vector3(1 + stretch.X, height + CapHeight, 1 + stretch.Y);
        // Stands apart from the plunger, so the tap area keeps still while the cap sinks; raised
        // by half its height to rest on the ground.
        var target = body.AddChild("Target").With(new BoxCollider(size, Vector3.Up * size.Y / 2));
        target.Layer = Layer.Named(Contexts.sharedInstance.config.pelmora.ButtonLayer);

        // A pusher's cap tops out at 0.34 - 0.03 + 0.2 = 0.51; pressed, it sinks 0.6 * 0.24 =
        // 0.144 and still clears the housing by 0.026.
        var plunger = body.AddChild("Plunger", Vector3.Up * (height - 0.03f));
        plunger.LocalScale = Plunger;
        var cap = plunger.AddChild("Cap");
        var capMesh = cap.AddPart($"{name} Cap", "Button");
        // Cancels the plunger's flatness for the mesh and what hangs on it, so only the cap's
        // travel is scaled down.
        capMesh.Object.LocalScale = Vector3.One / Plunger;

        var hint = body.AddFlatPart($"{name} Hint", "Hint Light", Vector3.Up * 0.03f);
        return new ButtonParts(cap, capMesh, hint, capMesh.Object.AddNumber(Vector3.Up * (CapHeight + 0.015f), numberHeight));
    }

    private static SceneObject AddSide(SceneObject root, Direction direction)
    {
        var side = root.AddChild(direction.ToString());
        side.LocalRotation = Facing(direction);
        return side;
    }

    private static Quaternion Facing(Direction direction) => Quaternion.Facing(direction.ToV3());

    /// <summary>
    /// The front face is at 0.43 + 0.06 = 0.49, just inside the cell's edge, and the rod's tip at
    /// 0.07 + 0.33 = 0.40 ends within the plate.
    /// </summary>
    private static Mesh Plate(float width) => Shapes.RoundedBox(width, 0.36f, 0.12f, 0.05f, steps: 2).At(0, ArmHeight + 0.02f, 0.43f);

    private static Mesh Rod(float radius, float length) => Shapes.Cylinder(radius, length, sides: 12).Turned(pitch: 90).At(0, ArmHeight, 0);

    /// <summary>With corners that are true arcs, so that a radius of half the side gives a circle or a pill.</summary>
    private static Figure RoundedRectangle(Vector2 size, float radius) => new(
        from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, 7)
        let angle = (corner + (step + 0.5f) / 7) / 2
        let outwards = new Vector2(float.CosPi(angle), float.SinPi(angle))
        select Vector2.CopySign(size / 2 - new Vector2(radius), outwards) + outwards * radius);
}
