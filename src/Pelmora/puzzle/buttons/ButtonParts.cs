namespace Pelmora;

/// <summary>The parts that every button's template has.</summary>
/// <param name="Cap">What sinks under the finger; at rest it is at its parent's origin.</param>
public sealed record ButtonParts(SceneObject Cap, MeshRenderer ButtonMesh, MeshRenderer HintLight, Label AmountDisplay);
