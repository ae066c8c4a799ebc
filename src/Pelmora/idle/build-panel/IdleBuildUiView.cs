/*
 * Takes the build panel through one cycle per selected area. Link hides it at once and starts to
 * listen. A selection throws the old cards away, makes and links a card for each building, island
 * upgrade and decoration there, and slides the panel in. The end of the selection slides it out,
 * with the cards left in place until the next selection or OnDestroyed. The tabs only switch which
 * of the two lists is active.
 */
namespace Corvane.Idle;

/// <summary>A tab of the build panel.</summary>
public sealed class IdleBuildUiHeaderView(UiButton button) : Behaviour
{
    public UiButton Button => button;
}

/// <summary>The panel that slides in while an area is selected, with a card for each of its structures.</summary>
public sealed class IdleBuildUiView : EngineView, IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener
{
    private const float SlideDuration = 0.5f;
    private const float ShownPivot = 0;
    /// <summary>
    /// The pivot counts in panel heights, so on a panel 600 high, 1.5 puts it 900 below its shown
    /// place.
    /// </summary>
    private const float HiddenPivot = 1.5f;

    private Tween? _slide;

    public required CanvasRect Panel { get; init; }
    public required UiLabel AreaHeaderText { get; init; }
    public required ScrollList AreaItems { get; init; }
    public required ScrollList DecorationItems { get; init; }
    public required IdleBuildUiHeaderView AreaHeader { get; init; }
    public required IdleBuildUiHeaderView DecorationHeader { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        SlideTo(HiddenPivot, duration: 0).Complete();
    }

    // The panel waits in its pool, and its cards must not go on listening there.
    public override void OnDestroyed(GameEntity entity)
    {
        _slide?.Kill();
        RemoveCards();
        base.OnDestroyed(entity);
    }

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex)
    {
        var game = Contexts.game;
        RemoveCards();
        // The key holds the area's index alone, so area 2 reads IdleArea2 on any island.
        AreaHeaderText.Text = Contexts.app.localization.value[$"IdleArea{areaIndex}"];
        // A building with a maximum level of 1 gets the single-level card, one with 2 or more the
        // ordinary card.
        AddCards(game.GetEntitiesWithIdleBuilding(islandIndex, areaIndex),
            building => building.idleStructureMaxLevel.Value < 2 ? CardTemplates.SingleLevelBuilding : CardTemplates.Building);
        AddCards(game.GetEntitiesWithIdleIslandUpgrade(islandIndex, areaIndex), _ => CardTemplates.IslandUpgrade);
        AddCards(game.GetEntitiesWithIdleDecoration(islandIndex, areaIndex), _ => CardTemplates.Decoration);

        AreaItems.NormalizedPosition = DecorationItems.NormalizedPosition = Vector2.Zero;
        ShowList(AreaItems);
        SlideTo(ShownPivot, SlideDuration);
    }

    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity)
    {
        // Removals are told after additions, so another area may have been selected since.
        if (!Contexts.game.hasIdleAreaSelected) SlideTo(HiddenPivot, SlideDuration);
    }

    protected override void OnWake()
    {
        AreaHeader.Button.AddClickListener(_ => ShowList(AreaItems));
        DecorationHeader.Button.AddClickListener(_ => ShowList(DecorationItems));
    }

    private void AddCards(IEnumerable<GameEntity> structures, Func<GameEntity, string> templateFor)
    {
        // Sorted by item within one kind; the kinds themselves follow each other in the order of
        // the AddCards calls.
        foreach (var structure in structures.OrderBy(candidate => IdleAddress.Of(candidate).Item))
        {
            var card = Assets.Instantiate<IdleStructureUiView>(cache: false, templateFor(structure), AreaItems.Content.Object);
            card.Link(Contexts, structure);
        }
    }

    private void RemoveCards()
    {
        // Copied first, because destroying a card changes the collection that is being walked.
        foreach (var card in AreaItems.Content.Object.Children.ToArray()) card.DestroyNow();
    }

    private void ShowList(ScrollList shown)
    {
        AreaItems.Object.IsActive = shown == AreaItems;
        DecorationItems.Object.IsActive = shown == DecorationItems;
    }

    private Tween SlideTo(float pivot, float duration)
    {
        // The slide under way is stopped so that two do not pull at the same pivot; the new one
        // starts from wherever the panel is.
        _slide?.Kill();
        return _slide = Panel.TweenPivot(Panel.Pivot.WithY(pivot), duration);
    }
}
