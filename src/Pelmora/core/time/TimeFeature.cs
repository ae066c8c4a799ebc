namespace Corvane.Core;

public sealed class TimeFeature : Feature
{
    public TimeFeature() => Add(new TimeSystem());
}
