using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LevelModelTests
{
    private const int LastOrderedLevel = 59;

    [Fact]
    public void APlaythroughRepeatsNoLevelAndThenBeginsAnew()
    {
        using var game = Start(LastOrderedLevel, ("Service.MinLevelForLevelOptimization", 189));

        var levels = Enumerable.Range(0, 10).Select(_ => game.Advance()).ToArray();

        Assert.Equal(Enumerable.Range(190, 10), levels.Order());
        Assert.InRange(game.Advance(), 190, 199);
        Assert.Equal(LevelLogic.Model, game.State.Attempt.LevelLogic);
    }

    [Fact]
    public void AStrugglingPlayerGetsShorterLevels() => Assert.True(AverageTaps(struggles: true) + 2 < AverageTaps(struggles: false));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAModelThereIsStillALevelToWin(bool isFirebaseMissing)
    {
        using var game = new HeadlessGame(Options(LastOrderedLevel) with { StartFrames = 0, ExpectedErrors = ["Firebase dependencies"] });
        if (isFirebaseMissing) game.StandIns.Firebase.Dependencies = DependencyStatus.Unavailable;
        else game.StandIns.LevelModel.IsBroken = true;
        game.StartPlaying();

        game.Advance();

        Assert.Equal(isFirebaseMissing ? LevelLogic.Random : LevelLogic.ModelFailed, game.State.Attempt.LevelLogic);
        game.WinLevel();
    }

    [Fact]
    public void SeedingKeepsProgressAndAWalkThatFallsShortGivesTheLastLevel()
    {
        using var game = Start(120);
        game.Preferences.Delete(FirebaseModelService.MigrationMarkerKey);

        game.Advance();

        Assert.Equal(121, LevelService.CompletedLevels);
        Assert.True(game.State.totalLevelsFailed.Value > 0);
        game.State.ReplacePlayedLevels([]);
        Assert.Equal(LevelService.OrderedLevelCount + 7, FirebaseModelService.Instance.GetLevelBasedOnProbability([new(0, 3), new(0, 7)]));
    }

    private static GameOptions Options(int level, params (string, object)[] values) =>
        LevelFixture.At(level, [(LevelFixture.Optimisation, true), .. values]);

    private static HeadlessGame Start(int level, params (string, object)[] values) => LevelFixture.Playing(Options(level, values));

    private static double AverageTaps(bool struggles)
    {
        using var game = Start(LastOrderedLevel);
        return Enumerable.Range(0, 20).Average(_ =>
        {
            game.State.Attempt = game.State.Attempt with { Hint = struggles, Skipped = struggles, Fails = struggles ? 5 : 0 };
            game.Advance();
            game.RunUntilAtRest();
            return game.Solution.Count;
        });
    }
}
