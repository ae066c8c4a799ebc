namespace Corvane.Core;

/// <summary>One of the 32 layers. Setting any other index changes nothing.</summary>
public sealed class SingleLayer
{
    public int LayerIndex
    {
        get;
        set => field = value is >= 0 and <= 31 ? value : field;
    }

    public LayerMask Mask => LayerMask.Of(LayerIndex);
}
