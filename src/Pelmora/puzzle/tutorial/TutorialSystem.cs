/*
 * Turns the CreateTutorial flag into one finger entity for each table row that belongs to the
 * current level, and into none while a level is being edited. Each entity carries HasBoxAt with
 * its target cell, so that its holder can ask at any time whether a pushable stands there.
 */
namespace Pelmora;

/// <summary>Puts fingers on the buttons of the first three levels. Each shows while a block stands where its button can push it.</summary>
public sealed class TutorialSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CreateTutorial))
{
    private static readonly (int Level, Vector3Int Finger, Vector3Int Target)[] Fingers =
    [
        (0, new(2, 1, 2), new(3, 1, 2)),
        (1, new(3, 1, 3), new(3, 1, 2)),
        (1, new(2, 1, 1), new(3, 1, 1)),
        (2, new(4, 1, 2), new(3, 1, 2)),
        (2, new(2, 1, 1), new(2, 1, 2)),
        (2, new(1, 1, 3), new(2, 1, 3)),
    ];

    private readonly Group<GameEntity> _pushables = contexts.game.GetGroup(GameMatcher.Pushable);

    public bool HasBoxAt(Vector3Int cell) => _pushables.AnyAt(cell);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        // Cleared before the work, so that setting the flag again is a new addition and triggers
        // the system again.
        contexts.game.isCreateTutorial = false;

        foreach (var (level, cell, target) in Fingers)
        {
            // On level 1 the two rows marked 1 pass, which puts fingers at (3, 1, 3) and (2, 1,
            // 1).
            if (level != contexts.game.currentLevel.Value || contexts.game.isEditingLevel) continue;

            var finger = contexts.game.CreateEntity();
            finger.AddTutorialFinger(HasBoxAt, target);
            finger.AddPosition3Int(cell);
            finger.AddAsset(TutorialFingerView.Template);
            finger.AddLevelEntity(level);
            finger.isLevelEnterTransition = true;
        }
    }
}
