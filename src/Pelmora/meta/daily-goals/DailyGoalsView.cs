/*
 * Builds the rows once on waking, so the goals' entities must exist by then, and has them refresh
 * at each enabling.
 */
namespace Corvane.Meta;

/// <summary>The column of goal rows. A goal whose type has no row is not shown.</summary>
public sealed class DailyGoalsView : Behaviour
{
    private readonly List<IDailyGoal> _rows = [];

    protected override void OnWake()
    {
        var contexts = Contexts.sharedInstance;
        // Takes one mapping per type: `ToDictionary` throws on a second.
        var templates = contexts.config.pelmora.DailyGoalMappings.ToDictionary(mapping => mapping.Type, mapping => mapping.Prefab);
        foreach (var (index, entry) in contexts.config.pelmora.DailyGoals.Index())
        {
            if (!templates.TryGetValue(entry.Type, out var template)) continue;
            if (contexts.game.GetEntityWithDailyGoalInfo(index) is not { } goal) continue;

            // The place follows the goal's index, so a skipped goal leaves its space empty.
            var row = template.Instantiate(Object).Offset(0, -index * DailyGoalTemplates.RowPitch).Get<IDailyGoal>();
            // `UpdateProgress` reads the linked entity, so the link comes first.
            row.Link(contexts, goal);
            _rows.Add(row);
        }
    }

    protected override void OnEnable() => _rows.ForEach(row => row.UpdateProgress());
}
