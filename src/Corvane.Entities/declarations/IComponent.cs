namespace Corvane.Entities;

/// <summary>
/// Plain data that an entity can carry: public fields and no behaviour. A component without fields is a flag.
/// Component objects are pooled, so keep their values and never the objects themselves.
/// </summary>
public interface IComponent;
