namespace Pelmora;

/// <summary>One level as its file holds it. A list that the file gives as null reads as empty.</summary>
public sealed class LevelData
{
    public List<ButtonData> ButtonData { get; set => field = value ?? []; } = [];

    public List<PushableData> PushablesData { get; set => field = value ?? []; } = [];

    public List<ConsumerData> ConsumerData { get; set => field = value ?? []; } = [];

    public List<BeltData> BeltData { get; set => field = value ?? []; } = [];

    /// <summary>The cells of the buttons to tap, in an order that wins.</summary>
    public List<Vector3Int> HintData { get; set => field = value ?? []; } = [];
}
