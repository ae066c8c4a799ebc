namespace Corvane.Core;

/// <summary>Leads from a scene object to its entity, and keeps that entity from being reused meanwhile.</summary>
public sealed class EntityLink : Behaviour
{
    public GameEntity? Entity { get; private set; }

    public void Link(GameEntity entity)
    {
        if (Entity is not null) throw new InvalidOperationException($"\"{Object}\" is already linked to {Entity}.");
        Entity = entity;
        entity.Retain(this);
    }

    public void Unlink()
    {
        var entity = Entity ?? throw new InvalidOperationException($"\"{Object}\" is not linked.");
        Entity = null;
        entity.Release(this);
    }
}
