namespace Pelmora;

/// <summary>A hand that taps a button, for as long as that is the thing to do.</summary>
public sealed class TutorialFingerView(SceneObject fingerRoot, IReadOnlyList<SceneObject> hands) : LevelObjectView,
    IAnyCheckLevelCompleteListener, IFrameStep
{
    public const string Template = "TutorialFinger";

    private float _handAnimation;

    public bool IsShown => fingerRoot.IsActive;

    public static SceneObject Build()
    {
        var root = new SceneObject(Template);

        // Out towards the camera along its line of sight, where nothing on the board can poke through the picture.
        var finger = root.AddChild("Finger", Vector3.Up * 0.5f + CameraTemplates.Tilt.Rotate(Vector3.Back));
        finger.LocalRotation = CameraTemplates.Tilt;
        finger.LocalScale = new Vector3(1 / 220f);
        return root.With(new TutorialFingerView(finger, [AddHand("HandTapping"), AddHand("HandRaised")]));

        SceneObject AddHand(string sprite)
        {
            var hand = finger.AddIcon(sprite, 280).Object;
            hand.LocalPosition = new Vector3(62, -82, 0);
            return hand;
        }
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Refresh();
        entity.AddAnyCheckLevelCompleteListener(this);
    }

    public void OnAnyCheckLevelComplete(GameEntity entity) => Refresh();

    public void OnFrame()
    {
        _handAnimation = (_handAnimation + Time.Delta) % 1;

        // The board shows through the main menu but takes no taps there, so the hand must not ask for one.
        var canTap = !ModalService.Instance.HasAnyModalUi();
        hands[0].IsActive = canTap && _handAnimation > 0.5f;
        hands[1].IsActive = canTap && _handAnimation <= 0.5f;
    }

    private void Refresh() => fingerRoot.IsActive = LinkedEntity.tutorialFinger.IsShow(LinkedEntity.tutorialFinger.Target);
}
