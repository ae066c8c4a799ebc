namespace Corvane.Core;

/// <summary>Comes first in the root group, because any other system may ask the time.</summary>
public sealed class TimeFeature : Feature
{
    public TimeFeature() => Add(new TimeSystem());
}
