namespace Corvane.Entities;

/// <summary>An array element that holds a reference. Writing it skips the type check that a plain array of references makes.</summary>
internal struct Cell<T>(T value)
{
    public T Value = value;
}
