namespace Pelmora;

/// <summary>Comes first, because every other feature reads the tuning values.</summary>
public sealed class InitializationFeature : Feature
{
    public InitializationFeature(Contexts contexts) => Add(new InitializeGameSystem(contexts));
}

/// <summary>Sets up the camera, before anything that looks through it.</summary>
public sealed class CameraFeature : Feature
{
    public CameraFeature(Contexts contexts) => Add(new InitializeCameraSystem(contexts));
}

/// <summary>The framework's lighting, with this game's configuration.</summary>
public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts) =>
        Add(new InitializeLightingFeatureSystem(contexts)).Add(new Corvane.Core.LightingFeature(contexts));
}

/// <summary>The framework's physics, with this game's configuration.</summary>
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

/// <summary>Comes before the buttons, so that they hear of a release in its own frame.</summary>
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

/// <summary>Moves and colours the blocks.</summary>
public sealed class PushableFeature : Feature
{
    public PushableFeature(Contexts contexts) => Add(new PushingSystem(contexts)).Add(new BlocksSkinColorSystem(contexts));
}

/// <summary>Follows the moves, so that a block is swallowed in the frame in which it arrives, and has the holes made ahead.</summary>
public sealed class ConsumeFeature : Feature
{
    public ConsumeFeature(Contexts contexts) => Add(new ConsumerSystem(contexts)).Add(new HolesAheadSystem(contexts));
}
