/*
 * Checks the layout on the screen: the board stays between the bars, the buttons keep clear of the
 * banner, and the floor fills the view. The tests compare screen areas, whose Y grows upwards,
 * with points of the level projected by the game's camera. Two of them go through every level,
 * starting each and waiting until it rests before measuring. DrawnFloor answers from the drawn
 * triangles whether a tile lies on a cell.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class HudLayoutTests
{
    [Fact]
    public void NoBoardReachesUnderTheBarsAboveAndBelowIt()
    {
        // With the start of the random levels out of reach, the loop gets each level by its own
        // number.
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel, ("Service.RandomLevelsStart", int.MaxValue)));
        // The hint bar, whose upper edge bounds the board from below, shows only from the second
        // attempt.
        game.RestartLevel();
        var bottom = game.All<LevelHintView>().Single().Rect.ScreenArea.Max.Y;
        var top = game.All<PauseButton>().Single().Rect.ScreenArea.Min.Y;
        var pieces = game.State.InPlay(GameMatcher.AnyOf(
            GameMatcher.Button, GameMatcher.Pusher, GameMatcher.Pushable, GameMatcher.Consumer, GameMatcher.ConveyorBelt));

        Assert.All(Enumerable.Range(0, LevelService.LevelCount), level =>
        {
            LevelService.StartLevel(level);
            game.RunUntilAtRest();

            var rows = pieces.Select(piece => piece.position3Int.Value.Z).ToArray();
            // Half a cell is added on both sides to reach the outer edges: rows 0 to 6 are
            // measured at -0.5 and 6.5, the far edge at a greater height.
            Assert.InRange(HeightOnScreen(new Vector3(3, 1, rows.Min() - 0.5f)), bottom, top);
            Assert.InRange(HeightOnScreen(new Vector3(3, 1.7f, rows.Max() + 0.5f)), bottom, top);
        });

        float HeightOnScreen(Vector3 point) => game.State.camera.Value.WorldToScreenPoint(point).Y;
    }

    /// <summary>The banner's side is configured; whichever it is, the screens keep it free, and use the other side to its edge.</summary>
    [Theory]
    [InlineData("Top")]
    [InlineData("Bottom")]
    public void TheMenuAndTheBarsKeepClearOfTheBannersSide(string side)
    {
        var options = LevelFixture.At(LevelFixture.OrdinaryLevel)
            .Configuring(("\"bannerPosition\": \"Bottom\"", $"\"bannerPosition\": \"{side}\""));
        using var game = new HeadlessGame(options);
        game.RunUntil(() => game.CanTap("Play") && game.CanTap("BannerLink"));
        AssertClear("Settings", "Daily", "Play");

        game.StartPlaying();
        // Brings the hint bar, so that its button can be measured too.
        game.RestartLevel();
        AssertClear("Pause", "Restart", "Skins", "Hint");

        void AssertClear(params string[] buttons)
        {
            var banner = AreaOf("Strip");
            var areas = buttons.Select(AreaOf).ToArray();
            Assert.All(areas, area => Assert.True(area.Min.Y >= banner.Max.Y || area.Max.Y <= banner.Min.Y, $"{area} meets {banner}"));

            // The side without the banner is used to its edge.
            var lowest = areas.Min(area => area.Min.Y);
            // With the banner on top, some button must come closer to the lower edge than the
            // banner is high: at a height of 150, one that starts at 40 does. With the banner
            // below, none may.
            Assert.Equal(side == "Top", lowest < banner.Size.Y);
        }

        static Rect AreaOf(string name) => Scenes.AllObjects.First(node => node.IsActiveInHierarchy && node.Name == name).Rect.ScreenArea;
    }

    [Fact]
    public void TheFloorRunsPastEveryEdgeOfTheViewAndTheBoardStaysCentred()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel, ("Service.RandomLevelsStart", int.MaxValue)));
        // The level plane at the height of the floor's surface; the offset is negated because a
        // plane holds the points where normal · point + offset is 0.
        var floor = new Plane(Vector3.Up, -FloorTemplates.Surface);
        Vector2[] corners = [Vector2.Zero, new(Screen.Width, 0), Screen.Size, new(0, Screen.Height)];

        var grid = game.Contexts.config.pelmora.gridSize;
        var drawn = new DrawnFloor(game.All<MeshRenderer>().Where(renderer => renderer.Material == Resources.Get<Material>(FloorTemplates.Paint)));
        // Goes past the grid by Reach cells on each side: a grid 7 wide with a reach of 10 gives
        // the cells -10 to 16.
        var untiled = (
            from x in Enumerable.Range(-FloorTemplates.Reach, grid.X + 2 * FloorTemplates.Reach)
            from z in Enumerable.Range(-FloorTemplates.Reach, grid.Z + 2 * FloorTemplates.Reach)
            where !drawn.HasATileAt(x, z)
            select (x, z)).ToArray();
        Assert.True(untiled.Length == 0, $"No tile lies on {untiled.Length} cells, among them {string.Join(", ", untiled.Take(5))}.");

        Assert.All(Enumerable.Range(0, LevelService.LevelCount), level =>
        {
            LevelService.StartLevel(level);
            game.RunUntilAtRest();

            var camera = game.State.camera.Value;
            Assert.All(corners, corner =>
            {
                // Follows the line of sight from a corner of the screen down to the floor. If the
                // floor is hit in front of the camera and a tile lies there, the view ends within
                // the floor at that corner.
                var sight = camera.ScreenPointToRay(corner);
                Assert.True(sight.Hits(floor, out var distance) && distance > 0, $"The corner at {corner} looks past the floor.");
                var seen = sight.PointAt(distance);
                // Cells are centred on whole numbers, so rounding gives the cell that the corner
                // looks at.
                Assert.True(
                    drawn.HasATileAt((int)MathF.Round(seen.X), (int)MathF.Round(seen.Z)),
                    $"The corner at {corner} shows the floor's edge, at {seen}.");
            });
            Assert.Equal(Screen.Width / 2f, camera.WorldToScreenPoint(game.State.levelBounds.Value.Center).X, tolerance: 1);
        });
    }

    /// <summary>The triangles of the floor as they are drawn, to tell what lies highest at a point seen from above.</summary>
    private sealed class DrawnFloor(IEnumerable<MeshRenderer> renderers)
    {
        /// <summary>
        /// Brought into world space once, since the same triangles are asked for each cell and for
        /// the corners in each level.
        /// </summary>
        private readonly (Bounds Bounds, Vector3[] Triangles)[] _parts = [.. renderers.Select(renderer => (renderer.WorldBounds, Triangles(renderer)))];

        /// <summary>
        /// A tile lies on the cell whose centre is at this point when the floor there stands higher than in the seam between it and
        /// its neighbours, where the grout shows.
        /// </summary>
        public bool HasATileAt(int x, int z) => TopAt(x, z) > TopAt(x + 0.5f, z + 0.5f);

        /// <summary>
        /// The greatest height of any triangle over the point, or negative infinity where there is
        /// none. Two such points compare as not higher, so a cell without any floor has no tile.
        /// </summary>
        private float TopAt(float x, float z)
        {
            var top = float.NegativeInfinity;
            foreach (var (bounds, triangles) in _parts)
            {
                // Skips a whole part by its bounds, which spares the test of its triangles.
                if (x < bounds.Min.X || x > bounds.Max.X || z < bounds.Min.Z || z > bounds.Max.Z) continue;

                for (var at = 0; at < triangles.Length; at += 3)
                {
                    if (HeightIn(triangles[at], triangles[at + 1], triangles[at + 2], x, z) is { } height) top = MathF.Max(top, height);
                }
            }

            return top;
        }

        /// <summary>
        /// Writes out the corners by the index list, so that each three in a row make one triangle.
        /// </summary>
        private static Vector3[] Triangles(MeshRenderer renderer)
        {
            var (mesh, toWorld) = (renderer.Mesh, renderer.Object.LocalToWorld);
            var corners = new Vector3[mesh.Indices.Length];
            for (var at = 0; at < corners.Length; at++) corners[at] = Vector3.Transform(mesh.Vertices[mesh.Indices[at]].Position, toWorld);
            return corners;
        }

        // Seen from above: the height of the triangle over the point, when the point lies within it.
        private static float? HeightIn(Vector3 a, Vector3 b, Vector3 c, float x, float z)
        {
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            // Zero means that the triangle is seen edge-on, as an upright side is; it covers no
            // point, and dividing by it would fail.
            if (area == 0) return null;

            // The weights of the corners at the point, which add up to 1. With a at (0, 0), b at
            // (1, 0) and c at (0, 1), the point (0.25, 0.25) gives u = 0.5, v = 0.25 and w = 0.25.
            var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
            var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
            var w = 1 - u - v;
            // A negative weight means the point lies outside; zero is on an edge and counts as
            // inside. As the area keeps its sign, the winding of the corners makes no difference.
            return u >= 0 && v >= 0 && w >= 0 ? u * a.Y + v * b.Y + w * c.Y : null;
        }
    }
}
