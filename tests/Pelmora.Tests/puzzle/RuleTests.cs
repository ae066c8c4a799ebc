using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class RuleTests
{
    private static readonly Vector3Int Corner = new(0, 1, 0);

    [Theory]
    [InlineData("> # # # . o1", 1, "> . # # # o1", "lost")]                                  // the whole row moves
    [InlineData("> # # < o1", 1, "> # # < o1", "playing")]                                   // another pusher blocks it
    [InlineData("> # . # . o1", 1, "> . # # . o1", "lost")]                                  // up to the first gap
    [InlineData(". o1 / > # # # # # #", 1, ". o1 / > . # # # # #", "lost")]                  // over the edge
    [InlineData("| # . o1 / |> # ^ .", 1, "| # . o1 / |> # ^ .", "playing")]                 // both rows of a two-cell button, or neither
    [InlineData("| # o1 / |> # o1", 1, "| . o0 / |> . o0", "won")]
    [InlineData(". . | o1 / > # |^ .", 1, ". . | o1 / > # |^ .", "playing")]                 // a cell of a button without an arm
    [InlineData("d2> o3", 2, "d2> o1", "lost")]                                              // too few charges
    [InlineData("d3> o1 o1", 3, "d3> # o0", "won")]                                          // a full hole is floor
    [InlineData("d1> # ^ o1", 1, "d1> # ^ o1", "lost")]                                      // the last charge, on a blocked outlet
    [InlineData(". . . . o1 / . . . ~^ . / > # ~> ~^ .", 1, ". . . # o1 / . . . ~^ . / > . ~> ~^ .", "lost")]
    [InlineData("d2> ~> ~> o2", 2, "d2> ~> ~> o0", "won")]
    public void TappingTheCornerButton(string before, int taps, string after, string verdict)
    {
        using var game = Drawn.Game(before);

        game.Play(Enumerable.Repeat(Corner, taps));
        game.AssertBlocksRestOnTheirCells();

        Assert.Equal((after, verdict), (game.Redraw(before), Verdict(game)));
    }

    [Fact]
    public void TheLevelIsWonTwoFramesAfterTheRelease()
    {
        using var game = Drawn.Game("> # o1");
        game.Host.Press(game.PointOn(Corner));
        game.Host.Release();
        game.RunUntil(() => game.Contexts.game.hasTriggeredButton);

        Assert.Equal(2, game.RunUntil(() => game.Contexts.game.isLevelComplete));
    }

    [Fact]
    public void ReleasingElsewhereMovesSpendsAndCountsNothing()
    {
        const string board = "d1> . . o1 <";
        using var game = Drawn.Game(board);

        game.Host.Drag(game.PointOn(Corner), game.PointOn(new(4, 1, 0)));
        game.RunUntilAtRest();

        var buttons = game.Contexts.game.InPlay(GameMatcher.Button);
        Assert.Equal(
            (board, 1, 0), (game.Redraw(board), buttons.Sum(b => b.charges.Value), game.Contexts.game.dailyGoal_pressButtonCount.Value));
        Assert.DoesNotContain(buttons, button => button.isButtonPressed);
    }

    [Fact]
    public void SwallowedBlocksStackFromTheBottomAndBeltsLeaveThemAlone()
    {
        using var game = Drawn.Game(". ~> ~> o2 . o1", level => level.PushablesData.AddRange([new(new(1, 1, 0)), new(new(2, 1, 0))]));
        game.RunSeconds(2);

        var height = game.Contexts.game.SelectedBlockSkin()!.MeshHeight;
        var places = game.Contexts.game.InPlay(GameMatcher.Consumed).Select(block => block.view.Value.sceneObject)
            .OrderBy(view => view.Position.Y);
        Assert.Equal([(3, 2), (3, 1)], places.Select(view => (view.Position.X, MathF.Round((0.97f - view.Position.Y) / height, 2))));
        Assert.All(places, view => Assert.Equal(1, view.LocalScale.Y, 0.001f));
    }

    [Fact]
    public void APushAtTheCellThatABlockIsRidingOutOfStillCatchesIt()
    {
        const string board = ". . . . . o1 / > # ~> ~> . . / . . ^ . . .";
        using var game = Drawn.Game(board);
        game.TapCell(new(0, 1, 1));
        game.RunUntil(() => game.Contexts.game.InPlay(GameMatcher.ExtendedCollider).Count > 0);

        game.TapCell(new(2, 1, 0));
        game.AssertBlocksRestOnTheirCells();

        Assert.Equal(". . # . . o1 / > . ~> ~> . . / . . ^ . . .", game.Redraw(board));
    }

    [Fact]
    public void TheBeltHumsOnlyWhileABlockRides()
    {
        using var game = Drawn.Game("> # ~> ~> ~> . o1");
        var hum = game.All<ConveyorBeltAudioSource>().Single().Object.Get<AudioSource>();

        game.TapCell(Corner);
        game.RunUntil(() => hum.Volume > 0.5f);
        game.RunUntil(() => hum.Volume == 0);

        Assert.True(new Board(game.Contexts.game).IsPushable(new(5, 1, 0)));
    }

    [Fact]
    public void ASkippedLevelIsNotAlsoLost()
    {
        using var game = Drawn.Game("> # ~> ~> . o1");
        game.TapCell(Corner);
        game.RunFrames(5);

        game.Contexts.game.isLevelComplete = true;
        game.RunSeconds(2);

        Assert.False(game.Contexts.game.isLevelFailed);
    }

    [Fact]
    public void TwentyRestartsWithClickingThroughoutLeaveNothingBehind()
    {
        const string board = "> # # < . . / . . . . . o5 / d9> ~> ~> ~> . .";
        using var game = Drawn.Game(board);
        var targets = game.Contexts.game.InPlay(GameMatcher.Button).Select(button => game.PointOn(button.position3Int.Value)).ToArray();
        var random = new RandomService(seed: 5);
        var entities = CountAfterARestart();

        for (var restart = 0; restart < 20; restart++)
        {
            LevelService.StartCurrentLevel();
            for (var clicks = random.Int(1, 12); clicks > 0; clicks--)
            {
                game.Host.Click(random.Element(targets));
                game.RunFrames(random.Int(0, 9));
            }
        }

        game.AssertBlocksRestOnTheirCells();
        Assert.Equal(entities, CountAfterARestart());
        Assert.Equal((board, "playing"), (game.Redraw(board), Verdict(game)));

        int CountAfterARestart()
        {
            LevelService.StartCurrentLevel();
            game.RunSeconds(2);
            return game.Contexts.game.GetEntities().Count(entity => !entity.hasTriggeredButton && !entity.hasTriggeredDispensers);
        }
    }

    /// <summary>
    /// A null list reads as empty; a belt that points nowhere stays still under its block; a null or empty record leaves the
    /// camera alone; a file that cannot be read, or has a hole off the ground, is passed over for the next. The log names the file and
    /// the fault.
    /// </summary>
    [Theory]
    [InlineData("null", "", "")]
    [InlineData("{}", "", "")]
    [InlineData(
        """{ "ButtonData": null, "BeltData": [{ "Direction": 7 }], "PushablesData": [{}] }""",
        "has a belt on (0, 0, 0) with the direction 7; it will not move.", "(0, 0, 0)")]
    [InlineData("{ broken", "cannot be loaded. '", "")]
    [InlineData(
        """{ "ConsumerData": [{ "Amount": 1, "Position": { "x": 9 } }], "PushablesData": [{}] }""",
        "cannot be loaded. The consumer on (9, 0, 0) is outside the ground.", "")]
    public void TheGameRunsOnWithAFaultyLevelFile(string json, string fault, string blocks)
    {
        using var game = LevelReplay.Start(json, expectedErrors: "Standard_3");
        game.RunSeconds(1);

        const string file = "The level \"Standard_3\" ";
        var isRejected = fault.StartsWith("cannot", StringComparison.Ordinal);
        Assert.Equal(isRejected, game.Log.Errors.Count > 0);
        var logged = (isRejected ? game.Log.Errors : game.Log.Warnings).Where(line => line.StartsWith(file, StringComparison.Ordinal));
        Assert.Equal(fault.Length == 0 ? [] : [fault], logged.Select(line => line[file.Length..][..fault.Length]));

        // A file that cannot be read is passed over, and the next level is played.
        Assert.Equal(isRejected ? 4 : 3, LevelService.CurrentLevel);
        if (isRejected) return;

        GameEntity[] pushables = [.. game.Contexts.game.InPlay(GameMatcher.Pushable)];
        Assert.Equal(blocks, string.Join(' ', pushables.Select(block => block.position3Int.Value)));
        Assert.All(pushables, block => Assert.Equal((Vector3)block.position3Int.Value, block.view.Value.sceneObject.Position));
        Assert.Empty(game.Buttons);
        Assert.Equal(blocks.Length > 0, game.Contexts.game.hasLevelBounds);
    }

    [Fact]
    public void TheTutorialPointsAtEachButtonInTurn()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 2 });
        game.StartPlaying();

        foreach (var button in game.Solution)
        {
            Assert.Equal(button, game.All<TutorialFingerView>().Single(finger => finger.IsShown).LinkedEntity.position3Int.Value);
            game.Play(button);
        }

        Assert.Equal("won", Verdict(game));
    }

    [Fact]
    public void APooledEffectForgetsItsEntity()
    {
        using var game = Drawn.Game("> # o1");
        var effect = game.Contexts.game.CreateEffect("LevelCompleteParticles", Vector3.Zero);
        game.RunFrames();
        var view = effect.view.Value.sceneObject;
        effect.isDestroyed = true;
        game.RunFrames();

        var later = Enumerable.Range(0, 50).Select(_ => game.Contexts.game.CreateEntity()).ToArray();
        game.RunSeconds(4);
        view.DestroyNow();

        Assert.All(later, entity => Assert.True(entity.isEnabled));
    }

    private static string Verdict(HeadlessGame game) =>
        game.Contexts.game.isLevelComplete ? "won" : game.Contexts.game.isLevelFailed ? "lost" : "playing";
}
