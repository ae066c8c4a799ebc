namespace Corvane.Entities;

/// <summary>The ordered systems that together make one feature.</summary>
public class Feature : SystemGroup
{
    public Feature() { }

    /// <param name="name">Tells the reader what the group is for; it is not kept.</param>
    public Feature(string name) { }
}
