namespace Corvane.Idle;

/// <summary>One of the things that make up a decoration or an island upgrade. It grows from the place where it stands.</summary>
public readonly record struct Piece(Mesh Mesh, float X = 0, float Z = 0);

/// <summary>A model in pieces.</summary>
public sealed class PiecedModel(IEnumerable<Piece> pieces) : Resource
{
    public Piece[] Pieces { get; } = [.. pieces.Select(piece => piece with { Mesh = piece.Mesh.Finished() })];
}
