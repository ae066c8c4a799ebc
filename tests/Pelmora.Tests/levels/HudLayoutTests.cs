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

    [Fact]
    public void TheFloorRunsPastEveryEdgeOfTheViewAndTheBoardStaysCentred()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel, ("Service.RandomLevelsStart", int.MaxValue)));
        var tiled = FloorTemplates.TiledArea;
        var floor = new Plane(Vector3.Up, -FloorTemplates.Surface);
        Vector2[] corners = [Vector2.Zero, new(Screen.Width, 0), Screen.Size, new(0, Screen.Height)];

        var paint = Resources.Get<Material>(FloorTemplates.Paint);
        var laid = game.All<MeshRenderer>().Where(renderer => renderer.Material == paint).Select(renderer => renderer.WorldBounds).ToArray();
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
