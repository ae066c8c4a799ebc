namespace Corvane.Ui;

/// <summary>Reaches the stack of a category.</summary>
public static class ModalStackExtensions
{
    extension(AppContext app)
    {
        /// <summary>The open screens or popups, bottom first.</summary>
        public List<GameEntity> GetModalStack(ModalCategory category) =>
            app.GetEntityWithModalStack(category)?.modalStack.Value
            ?? throw new InvalidOperationException($"There is no {category} stack.");

        internal void AnnounceModalStack(ModalCategory category) =>
            app.GetEntityWithModalStack(category)?.ReplaceModalStack(category, app.GetModalStack(category));
    }
}
