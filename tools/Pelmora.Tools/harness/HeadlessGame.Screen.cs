namespace Pelmora.Tools;

// What a player sees and does. Things are named by their object's name or by the text that they show.
public sealed partial class HeadlessGame
{
    /// <summary>Long enough for any screen or popup to come in.</summary>
    private const int FramesOfPatience = 300;

    /// <summary>The texts of all live labels, covered or not.</summary>
    public IReadOnlyList<string> Texts =>
        [.. All<Label>().Where(label => label.IsLive && label.Text.Length > 0).Select(label => label.Text)];

    /// <summary>Whether an active object has that name or shows that text.</summary>
    public bool Shows(string nameOrText) => Matches(nameOrText).Any();

    /// <summary>Whether a tap would reach it, and be heard, now.</summary>
    public bool CanTap(string nameOrText) => FindReachable(nameOrText) is not null;

    /// <summary>Every such behaviour on an active object.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        ActiveObjects().Where(node => node.Find<T>() is not null).SelectMany(node => node.Behaviours.ToArray().OfType<T>());

    /// <summary>Waits until it can be reached, then presses and releases on its middle, through the real input queue.</summary>
    /// <exception cref="InvalidOperationException">It does not appear, or stays covered.</exception>
    public void Tap(string nameOrText)
    {
        for (var frame = 0; frame < FramesOfPatience && !CanTap(nameOrText); frame++) RunFrames();

        Tap(FindReachable(nameOrText) ?? Matches(nameOrText).FirstOrDefault() ?? throw new InvalidOperationException(
            $"Nothing on the screen is called \"{nameOrText}\". It shows: {string.Join(" | ", Texts)}"));
    }

    /// <summary>Taps one thing after the other.</summary>
    public void Tap(IEnumerable<string> namesOrTexts)
    {
        foreach (var nameOrText in namesOrTexts) Tap(nameOrText);
    }

    /// <exception cref="InvalidOperationException">It is inactive, off the screen or covered.</exception>
    public void Tap(ISceneNode target)
    {
        Host.Click(target);
        _errors.Check();
    }

    public void PressBack()
    {
        Host.PressKey(Key.Back);
        _errors.Check();
    }

    private static IEnumerable<SceneObject> ActiveObjects() => Scenes.AllObjects.Where(node => node.IsActiveInHierarchy);

    private static IEnumerable<SceneObject> Matches(string nameOrText) =>
        ActiveObjects().Where(node =>
            node.Name == nameOrText || (node.Find<Label>() is { IsLive: true } label && label.Text == nameOrText));

    // The controls of a screen or popup are deaf until it has come in.
    private static bool Listens(SceneObject node) =>
        node.FindInAncestors<UiTransition>() is not { IsAtRest: false }
        && node.FindInAncestors<UiPressable>() is not { RespondsToInteraction: false };

    private SceneObject? FindReachable(string nameOrText) =>
        Matches(nameOrText).ToArray().FirstOrDefault(node => Listens(node) && Host.CanReach(node));
}
