/*
 * Checks the layout of the idle world: an area's badge may cover no empty plot, hammer hint or
 * other badge, and must stand close to a building that earns. The test opens all islands, sets
 * every building to a level taken from Stages, lets the views settle and then visits the islands
 * one by one. World boxes are projected to screen rectangles by OnScreen, so that buildings and UI
 * can be compared in the same space.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class IdleBadgeTests
{
    /// <summary>Which buildings of every area are built, one bit a building, and how far.</summary>
    public static TheoryData<int, int> Stages => new()
    {
        { 0b001, 1 }, { 0b010, 1 }, { 0b100, 1 }, { 0b011, 1 }, { 0b101, 1 }, { 0b110, 1 }, { 0b001, 3 }, { 0b111, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void ABadgeStandsClearOfEveryHammerPlotAndBadge(int built, int level)
    {
        var preferences = new PreferenceStore();
        preferences.SetInt("Game.Currency", 1_000_000);
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 60, Preferences = preferences });
        game.VisitIdleWorld(openIslands: IslandTheme.All.Count);
        foreach (var building in game.Contexts.game.GetGroup(GameMatcher.IdleBuilding).ToArray())
        {
            // Shifting binds tighter than &, so this reads the bit at the building's index: for
            // 0b101, buildings 0 and 2 are built and 1 stays a plot.
            var isBuilt = (built >> building.idleBuilding.BuildingIndex & 1) == 1;
            // Capped at each building's own maximum, which lets int.MaxValue stand for fully
            // upgraded.
            building.ReplaceIdleStructureLevel(isBuilt ? Math.Min(level, building.idleStructureMaxLevel.Value) : 0);
        }

        game.RunSeconds(3);
        // Screen positions depend on the camera, so nothing is measured while it is still heading
        // for a target.
        game.RunUntil(() => !game.Contexts.game.hasIdleCameraTargetPosition);

        for (var island = 0; island < IslandTheme.All.Count; island++)
        {
            // Has to come before the rectangles are taken, since they hold only for the current
            // view.
            game.LookAt(IslandPlan.PositionOf(island));
            var areas = game.All<IdleAreaView>().Where(area => area.LinkedEntity.idleArea.IslandIndex == island).ToArray();
            // Badges that are faded out, or more than half way there, cannot hide anything and are
            // left out.
            var badges = areas.Select(area => area.WorldUi).Where(badge => badge.CanvasGroup.Alpha > 0.5f).ToArray();
            var plots = areas.SelectMany(area => area.Buildings).Where(view => view.LinkedEntity.idleStructureLevel.Value == 0).ToArray();
            var hammers = plots.Select(view => view.Object.Children.ToArray().Single(child => child.Name == "Hint"))
                .Where(hint => hint.FindAll<CanvasGroup>().Single().Alpha > 0);
            (string Name, Rect Area)[] controls =
            [
                .. plots.Select(view => ($"the plot {view.Address}", OnScreen(view.Visuals!.WorldBounds()))),
                .. hammers.Select(hint => ($"the hammer {hint.Parent}", hint.Rect.ScreenArea)),
                .. badges.Select(badge => (NameOf(badge), badge.Visuals.Rect.ScreenArea)),
            ];

            // Without this, an island that shows no badge would pass the checks below unexamined.
            Assert.NotEmpty(badges);
            Assert.All(badges, badge =>
            {
                // A badge is itself among the controls and would overlap itself, so it is skipped
                // by name; the name holds both area and island and is therefore unique.
                var covered = controls.Where(control =>
                    control.Name != NameOf(badge) && Overlaps(badge.Visuals.Rect.ScreenArea, control.Area));
                Assert.True(!covered.Any(), $"{NameOf(badge)} covers {string.Join(", ", covered.Select(control => control.Name))}.");

                // Level 0 marks a plot, so only built buildings of the badge's own area count as
                // neighbours.
                var earners = areas.Single(area => area.WorldUi == badge).Buildings
                    .Where(view => view.LinkedEntity.idleStructureLevel.Value > 0).Select(view => OnScreen(view.Visuals!.WorldBounds()));
                Assert.True(earners.Any(building => StandsJustBy(badge.Visuals.Rect.ScreenArea, building)),
                    $"{NameOf(badge)} at {badge.Visuals.Rect.ScreenArea} stands by none of {string.Join(", ", earners)}.");
            });
        }
    }

    private static string NameOf(IdleAreaWorldUiView badge) =>
        $"The badge of area {badge.LinkedEntity.idleArea.AreaIndex} of island {badge.LinkedEntity.idleArea.IslandIndex}";

    /// <summary>Within a quarter of the badge's height of the building, up, down or sideways, without covering it.</summary>
    private static bool StandsJustBy(Rect badge, Rect building)
    {
        // A badge 40 high gets a reach of 10: the building's box grows by 10 on each side, and the
        // badge must touch the grown box but not the real one.
        var reach = badge.Height / 4;
        var near = new Rect(building.X - reach, building.Y - reach, building.Width + 2 * reach, building.Height + 2 * reach);
        return Overlaps(badge, near) && !Overlaps(badge, building);
    }

    /// <summary>
    /// Strict comparisons, so rectangles that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static Rect OnScreen(Bounds box)
    {
        var camera = Camera.Main!;
        // All eight corners are projected, because under a tilted camera any of them can be the
        // outermost on screen; their smallest and largest coordinates span the rectangle.
        var corners = (
            from x in (float[])[box.Min.X, box.Max.X]
            from y in (float[])[box.Min.Y, box.Max.Y]
            from z in (float[])[box.Min.Z, box.Max.Z]
            select camera.WorldToScreenPoint(new Vector3(x, y, z)).XY).ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
