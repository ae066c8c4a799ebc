using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class HudLayoutTests
{
    [Fact]
    public void NoBoardReachesUnderTheBarsAboveAndBelowIt()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel, ("Service.RandomLevelsStart", int.MaxValue)));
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
        game.RestartLevel();
        AssertClear("Pause", "Restart", "Skins", "Hint");

        void AssertClear(params string[] buttons)
        {
            var banner = AreaOf("Strip");
            var areas = buttons.Select(AreaOf).ToArray();
            Assert.All(areas, area => Assert.True(area.Min.Y >= banner.Max.Y || area.Max.Y <= banner.Min.Y, $"{area} meets {banner}"));

            // The side without the banner is used to its edge.
            var lowest = areas.Min(area => area.Min.Y);
            Assert.Equal(side == "Top", lowest < banner.Size.Y);
        }

        static Rect AreaOf(string name) => Scenes.AllObjects.First(node => node.IsActiveInHierarchy && node.Name == name).Rect.ScreenArea;
    }

    [Fact]
    public void TheFloorRunsPastEveryEdgeOfTheViewAndTheBoardStaysCentred()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel, ("Service.RandomLevelsStart", int.MaxValue)));
        var tiled = FloorTemplates.TiledArea;
        var floor = new Plane(Vector3.Up, -FloorTemplates.Surface);
        Vector2[] corners = [Vector2.Zero, new(Screen.Width, 0), Screen.Size, new(0, Screen.Height)];

        var paint = Resources.Get<Material>(FloorTemplates.Paint);
        var laid = game.All<MeshRenderer>().Where(renderer => renderer.Material == paint)
            .Select(renderer => renderer.WorldBounds).ToArray();
        Assert.All([tiled.Min, tiled.Max], corner => Assert.Contains(laid, bounds =>
            bounds.Min.X <= corner.X && corner.X <= bounds.Max.X && bounds.Min.Z <= corner.Y && corner.Y <= bounds.Max.Z));

        Assert.All(Enumerable.Range(0, LevelService.LevelCount), level =>
        {
            LevelService.StartLevel(level);
            game.RunUntilAtRest();

            var camera = game.State.camera.Value;
            Assert.All(corners, corner =>
            {
                var sight = camera.ScreenPointToRay(corner);
                Assert.True(sight.Hits(floor, out var distance) && distance > 0, $"The corner at {corner} looks past the floor.");
                var seen = sight.PointAt(distance);
                Assert.True(tiled.Contains(new Vector2(seen.X, seen.Z)), $"The corner at {corner} shows the floor's edge, at {seen}.");
            });
            Assert.Equal(Screen.Width / 2f, camera.WorldToScreenPoint(game.State.levelBounds.Value.Center).X, tolerance: 1);
        });
    }
}
