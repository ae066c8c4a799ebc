namespace Corvane.Ui;

/// <summary>Creates the shared <see cref="ModalService"/>.</summary>
public sealed class InitializeModalServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => ModalService.Instance = new ModalService(contexts);
}
