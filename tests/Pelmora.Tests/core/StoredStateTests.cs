namespace Pelmora.Tests;

public sealed class StoredStateTests
{
    /// <summary>
    /// The store holds a frame's changes only once the frame's systems have run. A system that read a setting back after the start
    /// would so undo what another system changed earlier in that frame, as a new date clearing the week's gifts.
    /// </summary>
    [Fact]
    public void EverySystemThatKeepsASettingReadsItOnlyAtTheStart()
    {
        Type[] keepers =
            [.. typeof(StoredState).Assembly.GetTypes().Where(type => type.Name.EndsWith("UserDataSystem", StringComparison.Ordinal))];

        Assert.Contains(typeof(DailyRewardAwardedUserDataSystem), keepers);
        Assert.All(keepers, keeper => Assert.True(
            !typeof(IExecuteSystem).IsAssignableFrom(keeper)
            && (IsStoredState(keeper) || !typeof(IReactiveSystem).IsAssignableFrom(keeper)),
            $"{keeper.Name} reads its settings other than once, in its initialise step."));
    }

    private static bool IsStoredState(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(StoredStateSystem<>)) return true;
        }

        return false;
    }
}
