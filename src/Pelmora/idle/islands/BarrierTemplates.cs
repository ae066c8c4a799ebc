/*
 * Registers the barrier's mesh and two templates built round it: one with a lock, whose view
 * receives the label, and one with a clock and a fixed text. Both go through Build, which lays an
 * icon and a label over the board that is part of the mesh.
 */
using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>The chain of buoys, and the board on a raft, that close the strait before an island.</summary>
public static class BarrierTemplates
{
    private const string Model = "IdleBarrier";
    private const float TextScale = 0.02f;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddAhead(Model, BuildModel);
        // The null key leaves the wording to the view, which is handed the label.
        catalog.AddTemplate("IdleIslandLevelUnlock", () => Build(Icons.Lock, null, text => new IdleIslandLevelUnlockView(text)));
        catalog.AddTemplate("IdleIslandComingSoon", () =>
            Build(Icons.Clock, "Idle.IslandUnlock.ComingSoon", _ => new IdleIslandUnlockView()));
    }

    private static SceneObject Build(string icon, string? textKey, Func<Label, IdleIslandUnlockView> view)
    {
        var root = new SceneObject("Barrier");
        root.AddModel("Model", Resources.Get<Mesh>(Model));

        // The height of 3.6 and the pitch of 25 repeat those of the board in BuildModel; change
        // them together, or the writing leaves the board.
        var face = root.AddChild("Face", new Vector3(0, 3.6f, -0.2f));
        (face.LocalRotation, face.LocalScale) = (Quaternion.Euler(25, 0, 0), new Vector3(TextScale));
        face.AddIcon(icon, 84, Palette.Orange).Offset(0, 57);
        // At a scale of 0.02 the label measures 6.96 by 2.4 units, which fits the pale panel of
        // 7.4 by 4.4.
        var text = face.AddLabel("Text", textKey, 48, Palette.Ink).Sized(348, 120).Offset(0, -42);
        return root.With(view(text.Label)).OnIdleLayer();
    }

    private static Mesh BuildModel()
    {
        // The panel is smaller than the wood by 0.3 on each side, which leaves a frame, and deeper
        // by 0.04, so that it shows through the wood's face.
        var board = Shapes.RoundedBox(8, 5, 0.3f, 0.14f, steps: 1).In(Wood) + Shapes.Box(7.4f, 4.4f, 0.34f).In(0xFFF8E8);
        return Mesh.Merge(
            (Buoy().Row(7, z: 3.6f) + Block(0.1f, 0.1f, 25).At(0, 0.25f, -1.8f).In(White)).At(0, -0.1f, 15.5f).MirroredZ(),
            Block(7, 0.4f, 0.62f).Row(5, z: 0.68f).At(0, 0.3f).In(Wood),
            Post(3.6f, 0.26f).At(2.8f, 0.5f).MirroredX().In(DarkWood),
            board.Turned(pitch: 25).Up(3.6f)).Finished();
    }
}
