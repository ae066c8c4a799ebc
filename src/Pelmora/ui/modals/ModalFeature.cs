namespace Corvane.Ui;

/// <summary>Keeps a stack of open screens or popups for each category, and the history across them.</summary>
public sealed class ModalFeature : Feature
{
    public ModalFeature(Contexts contexts, params ReadOnlySpan<ModalCategory> categories)
    {
        Add(new InitializeModalServiceSystem(contexts));
        Add(new RemoveModalWhenDestroyedSystem(contexts));
        Add(new InitializeModalHistorySystem(contexts));
        Add(new AddModalToHistorySystem(contexts));
        Add(new RemoveModalFromHistorySystem(contexts));
        Add(new TrackTopModalSystem(contexts));

        foreach (var category in categories)
        {
            Add(new RemoveModalSystem(contexts, category));
            Add(new AddModalSystem(contexts, category));
        }
    }
}
