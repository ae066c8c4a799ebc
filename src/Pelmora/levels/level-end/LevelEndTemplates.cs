/*
 * Builds the level-end popups from a LevelEndFrame: the frame first calls back to put a face on
 * its stage, then Finish adds the button and wraps the pieces in the popup's view. Losses get a
 * face that only squeezes, the others one that also jumps.
 */
namespace Corvane.Levels;

/// <summary>The popups of a loss and of the last level, and the faces of all level ends.</summary>
public static class LevelEndTemplates
{
    public const string Fail = "Pelmora LevelFailPopup";
    public const string AllComplete = "AllLevelsCompletePopup";

    /// <summary>
    /// The title key is null because LevelFailPopupView picks a title itself when it is linked.
    /// </summary>
    public static SceneObject BuildFail() =>
        new LevelEndFrame(null, "LevelFail.Text", AddFailEmoji).Finish("LevelFail.Continue", parts => new LevelFailPopupView(parts));

    public static SceneObject BuildAllComplete() =>
        new LevelEndFrame("AllLevelsComplete.Tile", "AllLevelsComplete.Description", stage => AddJumpingEmoji(stage, "EmojiCrowned"))
            .Finish("AllLevelsComplete.Continue", parts => new AllLevelsCompletePopupView(parts));

    public static void AddSuccessEmoji(SceneObject stage) =>
        AddJumpingEmoji(stage, "EmojiBeaming", "EmojiStarry", "EmojiWinking", "EmojiCool");

    private static void AddJumpingEmoji(SceneObject stage, params string[] faces)
    {
        stage.AddFlare(864, Palette.Sky.Lighter(0.5f).WithAlpha(0.55f));
        var image = AddFace(stage);
        // The loop lasts 1.4 s, the length of the jump. The squeeze takes 0.32 s, so the turns run
        // from 0.35 s to 0.87 s. The curve leaves the ground at 0.14 × 1.4 ≈ 0.2 s, when the face
        // is pressed flattest, and lands at 0.64 × 1.4 ≈ 0.9 s, just after the last turn has set
        // it upright.
        image.And(new SuccessEmojiView(image, Sprites(faces))
        {
            SqueezeInDuration = 0.2f,
            SqueezeOutDuration = 0.12f,
            RotationDelay = 0.03f,
            JumpRotations = [9, -9, 0],
            JumpRotationDurations = [0.15f, 0.22f, 0.15f],
            JumpHeight = 72,
            JumpDuration = 1.4f,
            JumpCurve = new Curve((0, 0), (0.14f, 0), (0.24f, 0.7f), (0.39f, 1), (0.54f, 0.7f), (0.64f, 0), (1, 0)),
        });
    }

    private static void AddFailEmoji(SceneObject stage)
    {
        var image = AddFace(stage);
        var faces = Sprites("EmojiWorried", "EmojiTeary", "EmojiDizzy");
        image.And(new FailEmojiView(image, faces) { SqueezeInDuration = 0.7f, SqueezeOutDuration = 0.9f });
    }

    // It stands on its lower edge, so that a squeeze presses it down.
    private static Image AddFace(SceneObject stage) => stage.AddImage("Emoji", null).Sized(432).At(Anchor.Bottom, 0, 24);

    private static Sprite[] Sprites(params string[] names) => [.. names.Select(Resources.Get<Sprite>)];
}
