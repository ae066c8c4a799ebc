namespace Pelmora;

/// <summary>A recording of the player's gestures, in order.</summary>
public sealed class InputDataContainer
{
    public List<SingleInputData> InputData { get; init; } = [];
}

/// <summary>One gesture: its kind, the seconds since the one before, and the points of the screen that it passed.</summary>
public sealed record SingleInputData(InputType InputType, float Interval, List<Vector2> Positions);

/// <summary>The kinds of gesture.</summary>
public enum InputType { Move, Click, DragAndDrop }
