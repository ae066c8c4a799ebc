/*
 * Holds LevelFile to what it reads, writes and refuses on a grid of 7 by 3 by 7 cells. Parse turns
 * JSON into a LevelData, filling gaps with defaults, and throws InvalidDataException for a level
 * that cannot be built. ToJson writes the same data back in one fixed layout. FaultInPlay is a
 * separate check on a level already parsed, and answers null when it finds nothing against playing
 * it.
 */
namespace Pelmora.Tests;

public sealed class LevelFileTests
{
    private static readonly Vector3Int GridSize = new(7, 3, 7);

    [Fact]
    public void WhatAFileLeavesOutTakesItsDefault()
    {
        // The key buttondata is matched whatever its case, while Author and the length inside
        // Position are unknown there and passed over, so the arm keeps its default length of 1.
        var level = LevelFile.Parse("""
            {
              "buttondata": [{ "Pushers": [{ "Position": { "x": 2, "length": 9 } }], "Dispensers": null }, {}],
              "PushablesData": null,
              "BeltData": [{ "Direction": 2 }, { "Direction": 9 }],
              "Author": "nobody"
            }
            """, GridSize)!;

        var arm = Assert.Single(level.ButtonData[0].Pushers);
        Assert.Equal((1, Vector3Int.Zero, new Vector3Int(2, 0, 0)), (arm.Length, arm.Direction, arm.Position));
        Assert.Equal([ButtonType.Pusher, ButtonType.None], level.ButtonData.Select(button => button.GetButtonType()));
        // Belt direction 2 is one step back along z; 9 names no direction and gives the zero
        // vector instead of an error.
        Assert.Equal([new Vector3Int(0, 0, -1), Vector3Int.Zero], level.BeltData.Select(belt => belt.Direction.ToV3Int()));
        Assert.Empty(level.PushablesData);
        Assert.Empty(level.HintData);
        Assert.Null(LevelFile.Parse("null", GridSize));
    }

    [Fact]
    public void MembersAreWrittenInTheirFixedOrderAndReadBack()
    {
        const string compact = """
            {"ButtonData":[{"Charges":2,"Pushers":[{"Length":3,"Direction":{"x":1,"y":0,"z":0},"Position":{"x":1,"y":1,"z":2}}],
            "Dispensers":[{"Direction":{"x":0,"y":0,"z":1},"Position":{"x":1,"y":1,"z":2}}],"Position":{"x":1,"y":1,"z":2}}],
            "PushablesData":[{"Position":{"x":2,"y":1,"z":2}}],"ConsumerData":[{"Amount":4,"Position":{"x":6,"y":0,"z":6}}],
            "BeltData":[{"Direction":3,"Position":{"x":3,"y":1,"z":2}}],"HintData":[{"x":1,"y":1,"z":2}]}
            """;

        var written = LevelFile.ToJson(LevelFile.Parse(compact, GridSize)!);

        // Line breaks and spaces can be dropped because no value holds any; what is left must
        // match character for character, so a change in member order fails here.
        Assert.Equal(compact.Replace("\n", ""), written.Replace("\n", "").Replace(" ", ""));
        Assert.StartsWith("{\n  \"ButtonData\": [\n", written);
        Assert.EndsWith("}\n", written);
    }

    /// <summary>What a level may hold beside a board that can be played, as the editor and the level tools make it.</summary>
    private static readonly Dictionary<string, Action<LevelData>> Playable = new()
    {
        ["nothing"] = _ => { },
        ["a button that neither pushes nor dispenses"] = level => level.ButtonData.Add(new(new(4, 1, 4), null, null, 0)),
        ["a full hole"] = level => level.ConsumerData.Add(new(new(4, 0, 4), 0)),
        ["a hole of -1 blocks, which a later one on its cell replaces"] = level => level.ConsumerData.Insert(0, new(new(2, 0, 0), -1)),
        ["a two-cell button on the last column, whose second cell is off the grid"] = level => level.ButtonData.Add(
            new(new(6, 1, 3), [new(new(6, 1, 3), new(0, 0, 1)), new(new(7, 1, 3), new(0, 0, 1))], null, 0)),
    };

    public static TheoryData<string> PlayableRows() => [.. Playable.Keys];

    [Theory]
    [MemberData(nameof(PlayableRows))]
    public void ABoardThatCanBePlayedIsTakenWith(string row)
    {
        var level = LevelFile.Parse(Drawn.Level("> # o1", Playable[row]), GridSize);
        Assert.Null(LevelFile.FaultInPlay(level, GridSize));
    }

    /// <summary>
    /// Holes must lie in the bottom layer: y 1 is inside the grid's height of 3 and still refused.
    /// Coordinates left out count as 0, so each of the last three rows is wrong in one axis alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "ButtonData": [{ "Charges": "many" }] }""")]
    [InlineData("""{ "ButtonData": [{ "Pushers": [null] }] }""")]
    [InlineData("""{ "ConsumerData": [null] }""")]
    [InlineData("""{ "ConsumerData": [{ "Position": { "x": 7 } }] }""")]
    [InlineData("""{ "ConsumerData": [{ "Position": { "y": 1 } }] }""")]
    [InlineData("""{ "ConsumerData": [{ "Position": { "z": -1 } }] }""")]
    public void ALevelThatCannotBeBuiltIsRejected(string json) =>
        Assert.Throws<InvalidDataException>(() => LevelFile.Parse(json, GridSize));
}
