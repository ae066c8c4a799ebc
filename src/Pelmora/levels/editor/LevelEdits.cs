namespace Corvane.Levels;

/// <summary>Changes to a level's record.</summary>
public static class LevelEdits
{
    extension(LevelData level)
    {
        public bool IsEmpty => !level.Objects.Any() && level.HintData.Count == 0;

        private IEnumerable<LevelObjectData> Objects =>
            [.. level.ButtonData, .. level.ButtonData.SelectMany(button => (LevelObjectData[])[.. button.Pushers, .. button.Dispensers]),
             .. level.ConsumerData, .. level.PushablesData, .. level.BeltData];

        /// <summary>Empties the cell and removes the hole under it. A two-cell button is found by its first cell; hints stay.</summary>
        public void CleanupPosition(Vector3Int cell)
        {
            level.PushablesData.RemoveAll(block => block.Position == cell);
            level.ButtonData.RemoveAll(button => button.Position == cell);
            level.ConsumerData.RemoveAll(hole => hole.Position == cell + Vector3Int.Down);
            level.BeltData.RemoveAll(belt => belt.Position == cell);
        }

        /// <summary>Moves everything, the hints too. What leaves the grid comes in again at the opposite edge.</summary>
        public void Shift(Vector3Int offset, Vector3Int gridSize)
        {
            foreach (var data in level.Objects) data.Position = WarpObjectPosition(data.Position + offset, gridSize);
            level.HintData = level.HintData.ConvertAll(cell => WarpObjectPosition(cell + offset, gridSize));
        }
    }

    /// <summary>
    /// The arms of a button on a cell and, unless <paramref name="toSecondCell"/> is zero, on its neighbour. None faces the other cell.
    /// </summary>
    public static List<PusherData> Arms(Vector3Int cell, Vector3Int toSecondCell, IEnumerable<Direction> directions)
    {
        Vector3Int[] cells = [.. new[] { cell, cell + toSecondCell }.Distinct()];
        return
        [
            .. from direction in directions
               from armCell in cells
               where !cells.Contains(armCell + direction.ToV3Int())
               select new PusherData(armCell, direction.ToV3Int()),
        ];
    }

    private static Vector3Int WarpObjectPosition(Vector3Int cell, Vector3Int gridSize) =>
        new(Wrapped(cell.X, gridSize.X), cell.Y, Wrapped(cell.Z, gridSize.Z));

    private static int Wrapped(int coordinate, int size) => coordinate < 0 ? size - 1 : coordinate >= size ? 0 : coordinate;
}
