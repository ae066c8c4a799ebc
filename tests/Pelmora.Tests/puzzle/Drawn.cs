using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>Boards written in the signs of <see cref="BoardDrawing"/>, with their south-western corner on the cell (0, 0).</summary>
internal static class Drawn
{
    public static string Level(string drawing, Action<LevelData>? change = null)
    {
        var level = BoardDrawing.Parse(drawing).ToLevel([]);
        change?.Invoke(level);
        return LevelFile.ToJson(level);
    }

    public static HeadlessGame Game(string drawing, Action<LevelData>? change = null) => LevelReplay.Start(Level(drawing, change));

    /// <summary>The drawing with its blocks and hole counts as they are now. A block hides what it stands on.</summary>
    public static string Redraw(this HeadlessGame headless, string drawing)
    {
        var game = headless.Contexts.game;
        var board = new Board(game);
        var rows = drawing.Split(" / ");
        return string.Join(" / ", rows.Select((row, fromTop) =>
            string.Join(' ', row.Split(' ').Select((sign, x) => SignAt(sign, new Vector3Int(x, 1, rows.Length - 1 - fromTop))))));

        string SignAt(string sign, Vector3Int cell) =>
            board.IsPushable(cell) ? "#"
            : sign[0] == 'o' ? $"o{game.InPlay(GameMatcher.Consumer).Single(hole => hole.IsAt(cell + Vector3Int.Down)).consumer.Amount}"
            : sign == "#" ? "." : sign;
    }

    public static void AssertBlocksRestOnTheirCells(this HeadlessGame game)
    {
        game.RunSeconds(2);
        Assert.All(new Board(game.Contexts.game).Pushables, block =>
        {
            Assert.Equal(0, Vector3.Distance(block.position3Int.Value, block.view.Value.sceneObject.Position), 0.001f);
            Assert.Equal(0, Vector3.Distance(Vector3.One, block.view.Value.sceneObject.LocalScale), 0.001f);
        });
    }
}
