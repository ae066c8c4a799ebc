namespace Corvane.Meta;

/// <summary>A watched video has won the skin, and the skins screen's draw is still to show it: it is stored as owned already.</summary>
[Game]
public sealed class SkinOwedComponent : IComponent;

/// <summary>The skins screen's draw has ended on the skin, which is the player's once a video or its price has paid for it.</summary>
[Game]
public sealed class SkinDrawWonComponent : IComponent;
