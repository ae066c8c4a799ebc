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
}
