/*
 * Answers from one live group of entities that have a category and no destroyed flag. Lookups by
 * class end in GetModalEntity, and closing only sets the flag, after which the modal systems and
 * the view do the rest. An entity therefore counts as closed while its view may still be playing
 * its way out.
 */
namespace Corvane.Ui;

/// <summary>Finds and closes screens and popups by the class of their view. One is open until it is flagged destroyed.</summary>
public sealed class ModalService(Contexts contexts)
{
    private readonly Group<GameEntity> _modals = contexts.game.GetGroup(GameMatcher.ModalCategory.NoneOf(GameMatcher.Destroyed));

    public static ModalService Instance { get => Shared.Get<ModalService>(); set => Shared.Set(value); }

    /// <param name="category">With none, every category is searched.</param>
    public GameEntity? GetModalEntity<T>(ModalCategory? category = null) where T : IView
    {
        foreach (var entity in _modals)
        {
            // An entity that has no view yet matches no class, though HasAnyModalUi already counts
            // it.
            if (entity is { hasView: true, view.Value: T } && (category is null || entity.modalCategory.Value == category)) return entity;
        }

        return null;
    }

    public GameEntity? GetScreenEntity<T>() where T : IView => GetModalEntity<T>(ModalCategory.Screen);
    public GameEntity? GetPopupEntity<T>() where T : IView => GetModalEntity<T>(ModalCategory.Popup);

    public bool HasModal<T>(ModalCategory? category = null) where T : IView => GetModalEntity<T>(category) is not null;
    public bool HasScreen<T>() where T : IView => HasModal<T>(ModalCategory.Screen);
    public bool HasPopup<T>() where T : IView => HasModal<T>(ModalCategory.Popup);
    public bool HasAnyModalUi() => _modals.Count > 0;

    /// <summary>
    /// Flags only the first match in the group, and does nothing if there is none.
    /// </summary>
    public void CloseModal<T>() where T : IView => GetModalEntity<T>()?.isDestroyed = true;
    public void CloseAllScreens() => CloseAllModals(ModalCategory.Screen);
    /// <summary>
    /// Entities of the ModalPopup category stay open.
    /// </summary>
    public void CloseAllPopups() => CloseAllModals(ModalCategory.Popup);

    public void CloseAllModals(ModalCategory category)
    {
        foreach (var entity in _modals)
        {
            if (entity.modalCategory.Value == category) entity.isDestroyed = true;
        }
    }
}
