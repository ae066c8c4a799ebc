namespace Pelmora;

/// <summary>The four arms of a pusher button, by <see cref="Direction"/>.</summary>
public sealed class PushersAnimator(IReadOnlyList<PusherAnimator> pushers) : Behaviour
{
    /// <summary>Shows the arms that the button has, each with a head on every cell that pushes its way.</summary>
    public void Setup(List<PusherData> pushersData, Vector3Int buttonCell)
    {
        foreach (var arm in pushers) arm.Object.IsActive = false;

        foreach (var side in pushersData.GroupBy(data => data.Direction.ToDirection()))
        {
            var arm = pushers[(int)side.Key];
            arm.Object.IsActive = true;
            arm.Init();
            ButtonTemplates.AddHeads(arm, [.. side.Select(data => (Vector3)(data.Position - buttonCell))]);
        }
    }

    public void PlayExpectation()
    {
        for (var direction = 0; direction < pushers.Count; direction++) pushers[direction].AnimateExpectation(direction);
    }

    public void PlayCancel()
    {
        foreach (var arm in pushers) arm.AnimateCancel();
    }

    public void PlayPush(HashSet<Direction> directions)
    {
        foreach (var direction in directions) pushers[(int)direction].AnimatePush((int)direction);
    }

    public void PlayPushBlocked(HashSet<Direction> directions)
    {
        foreach (var direction in directions) pushers[(int)direction].AnimatePushBlocked((int)direction);
    }
}
