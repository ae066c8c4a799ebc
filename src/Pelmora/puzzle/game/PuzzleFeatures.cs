namespace Pelmora;

public sealed class InitializationFeature : Feature
{
    public InitializationFeature(Contexts contexts) => Add(new InitializeGameSystem(contexts));
}

public sealed class CameraFeature : Feature
{
    public CameraFeature(Contexts contexts) => Add(new InitializeCameraSystem(contexts));
}

public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts) =>
        Add(new InitializeLightingFeatureSystem(contexts)).Add(new Corvane.Core.LightingFeature(contexts));
}

public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts) =>
        Add(new InitializePhysicsFeatureSystem(contexts)).Add(new Corvane.Core.PhysicsFeature(contexts));
}

/// <summary>The old board goes before the new one is built, so one frame can do both.</summary>
public sealed class GridFeature : Feature
{
    public GridFeature(Contexts contexts) => Add(new LevelRequestSystem(contexts))
        .Add(new ClearGridSystem(contexts))
        .Add(new CreateGridSystem(contexts))
        .Add(new CheckLevelCompleteSystem(contexts));
}

public sealed class InputFeature : Feature
{
    public InputFeature(Contexts contexts) => Add(new InputSystem(contexts));
}

/// <summary>By this order, dispensers fire in the frame of a release and pushers in the next.</summary>
public sealed class ButtonAndPusherFeature : Feature
{
    public ButtonAndPusherFeature(Contexts contexts) => Add(new TriggerPusherSystem(contexts))
        .Add(new ButtonReleasedSystem(contexts))
        .Add(new ButtonPressedSystem(contexts))
        .Add(new TriggerDispenserSystem(contexts));
}

public sealed class PushableFeature : Feature
{
    public PushableFeature(Contexts contexts) => Add(new PushingSystem(contexts)).Add(new BlocksSkinColorSystem(contexts));
}

public sealed class ConsumeFeature : Feature
{
    public ConsumeFeature(Contexts contexts) => Add(new ConsumerSystem(contexts));
}
