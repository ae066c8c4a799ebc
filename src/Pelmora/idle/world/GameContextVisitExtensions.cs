namespace Corvane.Idle;

/// <summary>What the systems and views of a visit ask of the camera and the selection.</summary>
public static class GameContextVisitExtensions
{
    extension(GameContext game)
    {
        /// <summary>
        /// Flies the camera to the point. When it is released it goes back to the view that the player had, unless it is to stay
        /// in that part of the world.
        /// </summary>
        public void FocusIdleCamera(Vector3 point, float zoom, bool staysThere = false) =>
            game.ReplaceIdleCameraTargetPosition(point, zoom, newOverwriteFreeTransform: staysThere);

        public void ReleaseIdleCamera()
        {
            if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
        }

        /// <summary>Lets the camera go from a point that it was sent to, unless something has since sent it elsewhere.</summary>
        public void ReleaseIdleCameraFrom(Vector3 point, float zoom)
        {
            if (game is { hasIdleCameraTargetPosition: true, idleCameraTargetPosition: var target }
                && target.Value == point && target.Zoom == zoom)
                game.RemoveIdleCameraTargetPosition();
        }

        public void DeselectIdleArea()
        {
            if (game.hasIdleAreaSelected) game.RemoveIdleAreaSelected();
        }

        internal void SetPuzzleCameraAndLightActive(bool isActive)
        {
            if (game.directionalLightEntity is { hasView: true } light) light.view.Value.sceneObject.IsActive = isActive;
            game.camera.Value.Object.IsActive = isActive;
        }
    }
}
