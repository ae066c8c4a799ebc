namespace Pelmora.Tests;

public sealed class LevelFileTests
{
    private static readonly Vector3Int GridSize = new(7, 3, 7);

    [Fact]
    public void WhatAFileLeavesOutTakesItsDefault()
    {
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

        Assert.Equal(compact.Replace("\n", ""), written.Replace("\n", "").Replace(" ", ""));
        Assert.StartsWith("{\n  \"ButtonData\": [\n", written);
        Assert.EndsWith("}\n", written);
    }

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
