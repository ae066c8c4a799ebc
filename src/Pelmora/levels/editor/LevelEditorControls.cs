namespace Corvane.Levels;

/// <summary>The controls that the editor reads and fills. The toggles are in the order of <see cref="Direction"/>.</summary>
public sealed record LevelEditorControls(
    SceneObject GridGo, SceneObject EditorUI, ObjectTemplate InputTile, IReadOnlyList<Toggle> DirectionToggles, Slider ConsumerAmountSlider,
    Label LevelLabel, Label Status, TextInput LevelInput, TextInput DispenserAmountInput, TextInput PusherAmountInput);
