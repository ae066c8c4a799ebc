namespace Pelmora;

/// <summary>A look for the blocks, with the holes and colours that go with it.</summary>
public class BlockSkinData : SkinData
{
    public required ObjectTemplate Prefab { get; init; }

    /// <summary>Chosen by the number of blocks that a hole still takes.</summary>
    public required ObjectTemplate[] HolePrefabs { get; init; }

    public Color Color { get; init; }
    public Color PusherColor { get; init; }
    public Sprite? SillouteIcon { get; init; }
    public Sprite? OutlineIcon { get; init; }

    /// <summary>How far a stack sinks into its hole for each block.</summary>
    public float MeshHeight { get; init; } = 0.6f;

    public override string Type => SkinType.Blocks;

    private bool _areHolesAsked;

    /// <summary>
    /// Asks for its holes of every depth to be made in quiet frames, the first time only. A hole's meshes are made when it is first
    /// shown: in the frame in which the skin is put on, under the popup that gives it, or in which a board that first has a hole of
    /// that depth comes in.
    /// </summary>
    public void MakeHolesAhead()
    {
        if (_areHolesAsked) return;

        _areHolesAsked = true;
        foreach (var hole in HolePrefabs) Host.Current.WorkAhead.Add(hole.MakeShared);
    }
}

/// <summary>A block skin that is found in chests.</summary>
public sealed class ChestSkinData : BlockSkinData;
