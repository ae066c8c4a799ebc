namespace Corvane.Engine;

/// <summary>
/// A player's hands for a host without a window. Each call goes through the real queue and runs the frames that it takes.
/// </summary>
public static class ScriptedInput
{
    extension(HeadlessHost host)
    {
        public void MovePointer(Vector2 screenPoint)
        {
            host.Input.MovePointer(screenPoint);
            host.RunFrames();
        }

        public void Press(Vector2 screenPoint, PointerButton button = PointerButton.Primary)
        {
            host.Input.MovePointer(screenPoint);
            host.Input.Press(button);
            host.RunFrames();
        }

        public void Release(PointerButton button = PointerButton.Primary)
        {
            host.Input.Release(button);
            host.RunFrames();
        }

        public void Click(Vector2 screenPoint, PointerButton button = PointerButton.Primary)
        {
            host.Press(screenPoint, button);
            host.Release(button);
        }

        /// <summary>Clicks the middle of something on a canvas or in the world.</summary>
        /// <exception cref="InvalidOperationException">A player could not: it is inactive, off the screen or covered.</exception>
        public void Click(ISceneNode target)
        {
            if (!host.CanReach(target))
            {
                var cover = host.Canvases.FindAt(host.PointOn(target))?.Object ?? Pointer.FindTargetAt(host.PointOn(target));
                throw new InvalidOperationException(
                    $"A click on \"{target.Object}\" at {host.PointOn(target)} would land on \"{cover?.ToString() ?? "nothing"}\".");
            }

            host.Click(host.PointOn(target));
        }

        /// <summary>Whether a press on its middle would start from it, from a part of it or from the widget that it is a part of.</summary>
        public bool CanReach(ISceneNode target)
        {
            var aim = target.Object;
            if (!aim.IsActiveInHierarchy || Pointer.FindTargetAt(host.PointOn(target)) is not { } hit) return false;
            return hit.IsWithin(aim)
                || (aim.FindInAncestors<IHandlesPress>() is { } widget && widget == hit.FindInAncestors<IHandlesPress>());
        }

        /// <summary>Where its middle is on the screen.</summary>
        public Vector2 PointOn(ISceneNode target)
        {
            host.Canvases.Settle();
            return target.Object.FindInAncestors<Canvas>() is null ? WorldView.PointOn(target.Object) : target.Rect.ScreenArea.Center;
        }

        /// <summary>Presses, moves evenly for so many frames and lets go: with the last move for a flick, else a frame later.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10, bool flick = false)
        {
            host.Press(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                host.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
                if (frame < frames || !flick) host.RunFrames();
            }

            host.Release();
        }

        public void TurnWheel(Vector2 screenPoint, float notches)
        {
            host.Input.TurnWheel(notches);
            host.MovePointer(screenPoint);
        }

        public void PressKey(Key key)
        {
            host.Input.PressKey(key);
            host.RunFrames();
        }

        public void Type(string text)
        {
            host.Input.Type(text);
            host.RunFrames();
        }
    }
}
