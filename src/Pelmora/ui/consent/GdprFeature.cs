namespace Corvane.Ui;

/// <summary>Decides at the start whether consent is settled, or the player must be asked first.</summary>
public sealed class GdprFeature : Feature
{
    public GdprFeature(Contexts contexts)
    {
        Add(new GdprSystem(contexts));
        Add(new GdprMigration0390System());
        Add(new GdprAdvertisingUserDataSystem(contexts));
        Add(new GdprAnalyticsUserDataSystem(contexts));
        Add(new GdprAgeUserDataSystem(contexts));
        Add(new ShowGdprPopupSystem(contexts));
        Add(new KeepIdentifiersSystem(contexts));
    }
}
