namespace Corvane.Levels;

/// <summary>The model's rating of one level.</summary>
/// <param name="Level">The position in the model's answer, which begins at the first level past the ordered ones.</param>
public readonly record struct LevelProbabilityWithIndex(float Probability, int Level);
