/*
 * Checks that a routine resumes after each kind of wait in the expected frame, and that
 * deactivating its object ends it and still runs its finally block.
 */
namespace Corvane.Engine.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void ARoutineWaitsAsAskedAndEndsWithItsObject()
    {
        // Half a second is exactly 8 frames, which takes the routine from frame 1 to frame 9. The
        // request is answered after 20 frames, so frame 21 sees it.
        using var host = new HeadlessHost { FrameTime = 1 / 16f };
        var request = new TaskCompletionSource();
        var steps = new List<string>();
        var runner = new Runner();
        new SceneObject("runner").With(runner).SetParent(null);

        runner.StartRoutine(Steps());
        host.RunFrames(20);
        request.SetResult();
        host.RunFrames();
        runner.Object.IsActive = false;
        host.RunFrames(100);

        Assert.Equal(["0", "1", "9", "21", "released"], steps);

        IEnumerable<Wait> Steps()
        {
            try
            {
                // Functions, so that a wait is made when its turn comes and not up front.
                Func<Wait>[] waits = [() => Wait.EndOfFrame, () => Wait.Seconds(0.5f), () => Wait.For(request.Task), () => Wait.Seconds(1)];
                foreach (var wait in waits)
                {
                    steps.Add($"{Time.FrameCount}");
                    yield return wait();
                }

                steps.Add("never");
            }
            finally
            {
                steps.Add("released");
            }
        }
    }

    private sealed class Runner : Behaviour;
}
