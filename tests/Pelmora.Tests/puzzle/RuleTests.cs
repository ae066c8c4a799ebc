/*
 * Plays small boards in the real game and checks how pushes, belts, holes, wins and losses turn
 * out. Drawn turns a drawing into a level and starts it, the test taps cells, and Redraw writes
 * the board back in the same signs, so that the expected result is a drawing too. Verdict reads
 * the level's flags as a word. The tests of faulty level files instead get their JSON from
 * OnAWonBoard and check the log and which level is played.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class RuleTests
{
    /// <summary>
    /// The first sign of a drawing's last row. Buttons and blocks stand at height 1, and holes lie
    /// one below.
    /// </summary>
    private static readonly Vector3Int Corner = new(0, 1, 0);

    /// <summary>
    /// In "d3&gt; o1 o1" the first block fills the near hole, which becomes floor, the second comes
    /// to rest on it, and the third pushes the second into the far hole. That leaves a block on the
    /// near hole and wins. The number in a dispenser's sign stays as drawn, because Redraw renews
    /// only blocks and hole counts.
    /// </summary>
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
        // This also runs two seconds, which gives moves and the verdict time to settle before they
        // are read.
        game.AssertBlocksRestOnTheirCells();

        Assert.Equal((after, verdict), (game.Redraw(before), Verdict(game)));
    }

    [Fact]
    public void TheLevelIsWonTwoFramesAfterTheRelease()
    {
        using var game = Drawn.Game("> # o1");
        // The press and the release come with no frame between them, as in a very quick click.
        game.Host.Press(game.PointOn(Corner));
        game.Host.Release();
        game.RunUntil(() => game.Contexts.game.hasTriggeredButton);

        // RunUntil returns the number of frames it ran, counted here from the moment the button
        // was triggered.
        Assert.Equal(2, game.RunUntil(() => game.Contexts.game.isLevelComplete));
    }

    [Fact]
    public void ReleasingElsewhereMovesSpendsAndCountsNothing()
    {
        const string board = "d1> . . o1 <";
        using var game = Drawn.Game(board);

        // The drag begins on the dispenser and ends on the pusher at the other end, so neither
        // button may act.
        game.Host.Drag(game.PointOn(Corner), game.PointOn(new(4, 1, 0)));
        game.RunUntilAtRest();

        var buttons = game.Contexts.game.InPlay(GameMatcher.Button);
        // The one charge is still there, no press is counted towards the daily goal, and the board
        // is as drawn.
        Assert.Equal(
            (board, 1, 0), (game.Redraw(board), buttons.Sum(b => b.charges.Value), game.Contexts.game.dailyGoal_pressButtonCount.Value));
        Assert.DoesNotContain(buttons, button => button.isButtonPressed);
    }

    [Fact]
    public void SwallowedBlocksStackFromTheBottomAndBeltsLeaveThemAlone()
    {
        // The pusher, which has nothing to push, makes it a level that can be played.
        using var game = Drawn.Game(
            "> . . . . . / . ~> ~> o2 . o1", level => level.PushablesData.AddRange([new(new(1, 1, 0)), new(new(2, 1, 0))]));
        // The two blocks laid on the belts at x 1 and 2 ride into the hole at x 3 without a tap,
        // and this covers their ride and fall.
        game.RunSeconds(2);

        var height = game.Contexts.game.SelectedBlockSkin()!.MeshHeight;
        var places = game.Contexts.game.InPlay(GameMatcher.Consumed).Select(block => block.view.Value.sceneObject)
            .OrderBy(view => view.Position.Y);
        // From the lowest up, the blocks lie two and one mesh heights below 0.97, so the first to
        // fall is at the bottom. An x of 3 shows that no belt has moved them on.
        Assert.Equal([(3, 2), (3, 1)], places.Select(view => (view.Position.X, MathF.Round((0.97f - view.Position.Y) / height, 2))));
        Assert.All(places, view => Assert.Equal(1, view.LocalScale.Y, 0.001f));
    }

    [Fact]
    public void APushAtTheCellThatABlockIsRidingOutOfStillCatchesIt()
    {
        const string board = ". . . . . o1 / > # ~> ~> . . / . . ^ . . .";
        using var game = Drawn.Game(board);
        game.TapCell(new(0, 1, 1));
        // Stops while the block is on its way from the first belt to the second, when it can still
        // be caught at the cell it is leaving.
        game.RunUntil(() => game.Contexts.game.InPlay(GameMatcher.ExtendedCollider).Count > 0);

        game.TapCell(new(2, 1, 0));
        game.AssertBlocksRestOnTheirCells();

        // The second push sends the block north to (2, 2). Had it been missed, the belts would
        // have carried it on to (4, 1).
        Assert.Equal(". . # . . o1 / > . ~> ~> . . / . . ^ . . .", game.Redraw(board));
    }

    [Fact]
    public void TheBeltHumsOnlyWhileABlockRides()
    {
        using var game = Drawn.Game("> # ~> ~> ~> . o1");
        var hum = game.All<ConveyorBeltAudioSource>().Single().Object.Get<AudioSource>();

        game.TapCell(Corner);
        // The hum is silent before the ride too, so the wait for sound has to come first;
        // otherwise the wait for silence could end at once.
        game.RunUntil(() => hum.Volume > 0.5f);
        game.RunUntil(() => hum.Volume == 0);

        // The silence has to coincide with the block's arrival on the floor behind the last belt.
        Assert.True(new Board(game.Contexts.game).IsPushable(new(5, 1, 0)));
    }

    [Fact]
    public void ASkippedLevelIsNotAlsoLost()
    {
        // Left alone, this tap loses: the block stops at x 4, one short of the hole and far from
        // the pusher.
        using var game = Drawn.Game("> # ~> ~> . o1");
        game.TapCell(Corner);
        game.RunFrames(5);

        // Completes the level while the block is still riding, so that the losing position is
        // reached only afterwards.
        game.Contexts.game.isLevelComplete = true;
        game.RunSeconds(2);

        Assert.False(game.Contexts.game.isLevelFailed);
    }

    [Fact]
    public void TwentyRestartsWithClickingThroughoutLeaveNothingBehind()
    {
        const string board = "> # # < . . / . . . . . o5 / d9> ~> ~> ~> . .";
        using var game = Drawn.Game(board);
        // The points are worked out once and used after each restart, which works because the same
        // level puts its buttons on the same cells.
        var targets = game.Contexts.game.InPlay(GameMatcher.Button).Select(button => game.PointOn(button.position3Int.Value)).ToArray();
        var random = new RandomService(seed: 5);
        // The first count is also taken after a restart and two seconds, so that both counts
        // describe the same stage of a level.
        var entities = CountAfterARestart();

        for (var restart = 0; restart < 20; restart++)
        {
            LevelService.StartCurrentLevel();
            // The waits are random and may be of no frames, so that a restart can come right after
            // a click or in the middle of a move.
            for (var clicks = random.Int(1, 12); clicks > 0; clicks--)
            {
                game.Host.Click(random.Element(targets));
                game.RunFrames(random.Int(0, 9));
            }
        }

        game.AssertBlocksRestOnTheirCells();
        Assert.Equal(entities, CountAfterARestart());
        // The count just above has restarted the level once more, so the board must again be
        // exactly as drawn.
        Assert.Equal((board, "playing"), (game.Redraw(board), Verdict(game)));

        int CountAfterARestart()
        {
            LevelService.StartCurrentLevel();
            game.RunSeconds(2);
            // Entities that carry a trigger are left out of the count.
            return game.Contexts.game.GetEntities().Count(entity => !entity.hasTriggeredButton && !entity.hasTriggeredDispensers);
        }
    }

    /// <summary>
    /// The file of the level is a board won with one tap, with the members of the row in place of its own; a row that is no JSON
    /// object is the whole file. A file that cannot be read, or whose board cannot be played, is passed over for the next level, with
    /// one line that names the file and the fault; a belt that points nowhere is logged, and stays still.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{ "BeltData": [{ "Direction": 7, "Position": { "x": 4, "y": 1 } }] }""",
        "has a belt on (4, 1, 0) with the direction 7; it will not move.")]
    [InlineData("{ broken", "cannot be loaded. '")]
    [InlineData("""{ "ConsumerData": [{ "Amount": 1, "Position": { "x": 9 } }] }""",
        "cannot be loaded. The consumer on (9, 0, 0) is outside the ground.")]
    [InlineData("null", "cannot be played: the file holds no level.")]
    [InlineData("""{ "ButtonData": [], "PushablesData": [], "ConsumerData": [] }""",
        "cannot be played: it has no button that pushes or dispenses.")]
    [InlineData("""{ "ButtonData": null }""", "cannot be played: it has no button that pushes or dispenses.")]
    [InlineData("""{ "ButtonData": [{ "Charges": 3, "Position": { "y": 1 } }] }""",
        "cannot be played: it has no button that pushes or dispenses.")]
    [InlineData("""{ "ConsumerData": [] }""", "cannot be played: it has no hole that takes a block.")]
    [InlineData("""{ "ConsumerData": [{ "Amount": 0, "Position": { "x": 2 } }] }""",
        "cannot be played: it has no hole that takes a block.")]
    [InlineData("""{ "ConsumerData": [{ "Amount": -1, "Position": { "x": 2 } }] }""",
        "cannot be played: the hole on (2, 0, 0) takes -1 blocks, and so is never full.")]
    [InlineData("""{ "PushablesData": [{ "Position": { "x": 1000000000, "y": 1 } }] }""",
        "cannot be played: the block on (1000000000, 1, 0) is outside the grid of 7 by 3 by 7 cells.")]
    [InlineData("""{ "BeltData": [{ "Position": { "x": -1, "y": 1 } }] }""",
        "cannot be played: the belt on (-1, 1, 0) is outside the grid of 7 by 3 by 7 cells.")]
    [InlineData("""{ "ButtonData": [{ "Pushers": [{ "Direction": { "x": 1 } }], "Position": { "y": 3 } }] }""",
        "cannot be played: the button on (0, 3, 0) is outside the grid of 7 by 3 by 7 cells.")]
    public void TheGameRunsOnWithAFaultyLevelFile(string members, string fault)
    {
        using var game = LevelReplay.Start(OnAWonBoard(members), expectedErrors: "Standard_3");
        game.RunSeconds(1);

        const string file = "The level \"Standard_3\" ";
        // The wording of the expected fault decides the case: "cannot" means an error and a
        // rejected level, anything else a warning at most.
        var isRejected = fault.StartsWith("cannot", StringComparison.Ordinal);
        var logged = (isRejected ? game.Log.Errors : game.Log.Warnings).Where(line => line.StartsWith(file, StringComparison.Ordinal));
        // Each logged line is cut to the length of the expected fault, so that text after it, such
        // as a parser's message, is not compared.
        Assert.Equal(fault.Length == 0 ? [] : [fault], logged.Select(line => line[file.Length..][..fault.Length]));
        Assert.Equal(isRejected ? 1 : 0, game.Log.Errors.Count);

        // The next level is played, and framed, in place of a level that cannot be.
        var board = game.Contexts.game;
        Assert.Equal(LevelFile.NameOf(isRejected ? 4 : 3), board.levelData.LevelKey);
        Assert.Equal(isRejected ? 4 : 3, LevelService.CurrentLevel);
        Assert.NotEmpty(game.Buttons);
        var (lowest, highest) = (board.levelBounds.Value.Min, board.levelBounds.Value.Max);
        // The grid has seven cells a side, numbered 0 to 6, so bounds beyond that would mean that
        // the rejected board was framed.
        Assert.True(lowest.X >= 0 && lowest.Z >= 0 && highest.X < 7 && highest.Z < 7, $"{lowest} to {highest}");
        // From here on the level is the third itself, and its one tap must still win, even beside
        // a belt that does not move.
        if (isRejected) return;

        game.Play(Corner);
        game.AssertBlocksRestOnTheirCells();
        Assert.Equal("won", Verdict(game));
    }

    /// <summary>
    /// Members are replaced whole, not merged: an empty ConsumerData takes away the board's only
    /// hole. Text that does not parse, or parses to something other than an object, such as null,
    /// is returned unchanged.
    /// </summary>
    private static string OnAWonBoard(string members)
    {
        try
        {
            if (JsonNode.Parse(members) is not JsonObject changes) return members;

            var level = JsonNode.Parse(Drawn.Level("> # o1"))!.AsObject();
            // A JSON node can have only one parent, so the value is cloned before it joins the
            // level. A null member stays null.
            foreach (var (name, value) in changes) level[name] = value?.DeepClone();
            return level.ToJsonString();
        }
        catch (JsonException)
        {
            return members;
        }
    }

    [Fact]
    public void TheTutorialPointsAtEachButtonInTurn()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 2 });
        game.StartPlaying();

        foreach (var button in game.Solution)
        {
            // Exactly one finger may be shown, and it is checked before the button is played,
            // since that press moves the tutorial on.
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
        // The view is fetched while the entity still has it; after the entity is destroyed there
        // is no way to reach it from there.
        var view = effect.view.Value.sceneObject;
        effect.isDestroyed = true;
        game.RunFrames();

        // One of these may be the effect's old entity put to use again. A view that still held on
        // to it would then take a stranger down with it when the view is destroyed.
        var later = Enumerable.Range(0, 50).Select(_ => game.Contexts.game.CreateEntity()).ToArray();
        game.RunSeconds(4);
        view.DestroyNow();

        Assert.All(later, entity => Assert.True(entity.isEnabled));
    }

    /// <summary>
    /// A completed level is "won" even if it is also marked as failed, so a test that must rule out
    /// both has to read the failed flag itself.
    /// </summary>
    private static string Verdict(HeadlessGame game) =>
        game.Contexts.game.isLevelComplete ? "won" : game.Contexts.game.isLevelFailed ? "lost" : "playing";
}
