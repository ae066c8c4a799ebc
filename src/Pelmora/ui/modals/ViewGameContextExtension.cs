/*
 * Builds the entities that ask for a view. The named methods choose a canvas as the parent, and
 * all of them end in CreateCanvasView, which sets the template name, the parent and the pooling
 * flag. Screens and popups pass through CreateModalCanvasView on the way, which adds what the
 * stacks need. No view is made here, so a caller must not count on the returned entity having one
 * already.
 */
namespace Corvane.Ui;

/// <summary>Opens screens, popups and other canvas views by the name of their template. Flagging the entity destroyed closes one.</summary>
public static class ViewGameContextExtension
{
    extension(GameContext context)
    {
        public GameEntity CreateAppScreen(string assetName, bool isPooled) =>
            context.CreateModalCanvasView(assetName, ViewOf(context.appCanvasEntity), ModalCategory.Screen, isPooled);

        public GameEntity CreateAppPopup(string assetName, bool isPooled) =>
            context.CreateModalCanvasView(assetName, ViewOf(context.appCanvasEntity), ModalCategory.Popup, isPooled);

        // The category alone decides the stack, so this screen shares one with those on the app
        // canvas and suspends whichever is on top.
        public GameEntity CreateGameScreen(string assetName, bool isPooled) =>
            context.CreateModalCanvasView(assetName, ViewOf(context.gameCanvasEntity), ModalCategory.Screen, isPooled);

        public GameEntity CreateGamePopup(string assetName, bool isPooled) =>
            context.CreateModalCanvasView(assetName, ViewOf(context.gameCanvasEntity), ModalCategory.Popup, isPooled);

        // Its category has a stack of its own, so opening it suspends no ordinary popup.
        public GameEntity CreateModalPopup(string assetName, bool isPooled) =>
            context.CreateModalCanvasView(assetName, ViewOf(context.appCanvasEntity), ModalCategory.ModalPopup, isPooled);

        // With no Modal flag or category, the entity joins no stack and ModalService does not find
        // it.
        public GameEntity CreateAppCanvasView(string assetName, bool isPooled) =>
            context.CreateCanvasView(assetName, ViewOf(context.appCanvasEntity), isPooled);

        public GameEntity CreateGameCanvasView(string assetName, bool isPooled) =>
            context.CreateCanvasView(assetName, ViewOf(context.gameCanvasEntity), isPooled);

        public GameEntity CreateUnsafeForegroundCanvasView(string assetName, bool isPooled) =>
            context.CreateCanvasView(assetName, ViewOf(context.appUnsafeForegroundCanvasEntity), isPooled);

        public GameEntity CreateCanvasView(string assetName, IView parent, bool isPooled)
        {
            var entity = context.CreateEntity();
            entity.AddAsset(assetName);
            entity.AddParent(parent);
            entity.isPooled = isPooled;
            return entity;
        }

        public GameEntity CreateModalCanvasView(string assetName, IView parent, ModalCategory category, bool isPooled)
        {
            var entity = context.CreateCanvasView(assetName, parent, isPooled);
            // AddModalSystem reacts to this flag but also filters by category, so both must be set
            // before it next runs, or the entity is never stacked.
            entity.isModal = true;
            entity.AddModalCategory(category);
            return entity;
        }
    }

    /// <summary>
    /// A missing canvas entity makes the whole chain null, so the call fails here and not later
    /// with a view that has no parent.
    /// </summary>
    private static IView ViewOf(GameEntity? canvas) =>
        canvas?.view.Value ?? throw new InvalidOperationException("A view is opened before its canvas exists.");
}
