/*
 * Waits for flight requests, spawns a swarm for each and moves it with a single tween. The latest
 * counter of the type gives the end point; SpawnParticles takes images from the pool and gives
 * each a bend and a lag, and the tween's clock places them through ShowAt. Killing the tween
 * returns the images to the pool, so _tweens holds the flights whose images are still out.
 */
namespace Corvane.Meta;

/// <summary>Flies swarms of particles along bent paths to the counter of their type.</summary>
public sealed class FlyingCurrencyView : EngineView, IAnyStartFlyingParticlesListener
{
    private readonly HashSet<Tween> _tweens = [];
    private readonly ResetableObjectPool<Image> _pool;

    public FlyingCurrencyView(Func<SceneObject, Image> addParticle) =>
        _pool = new ResetableObjectPool<Image>(() => addParticle(Object), (particle, isTaken) => particle.Object.IsActive = isTaken);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyStartFlyingParticlesListener(this);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // Each kill removes its tween from the set through OnKill, so the loop runs over a copy.
        foreach (var tween in _tweens.ToArray()) tween.Kill();
        _tweens.Clear();
    }

    public void OnAnyStartFlyingParticles(GameEntity entity, FlyingParticleType type, Vector2 screenPosition, int amount)
    {
        Object.SetAsLastSibling();
        if (GetTargetPosition(type) is { } target) SpawnParticles(type, screenPosition, target, amount);
    }

    /// <summary>Of several counters the latest is the target, since it belongs to what was opened last.</summary>
    public Func<Vector2>? GetTargetPosition(FlyingParticleType type) =>
        Contexts.game.GetEntitiesWithTargetFlyingParticles(type).LastOrDefault()?.targetFlyingParticles.ScreenPosition;

    public void SpawnParticles(FlyingParticleType type, Vector2 startPos, Func<Vector2> getEndPos, int amount)
    {
        var config = Contexts.config.currency;
        // Read once: a counter that moves during the flight is not followed.
        var end = getEndPos();
        // At a distance of 1000 and a setting of 0.2, the bend may lie up to 200 from the start on
        // each axis.
        var swing = new Vector2(config.FlyingMoneyCurveDistance * Vector2.Distance(startPos, end));
        var sprite = Assets.Require<Sprite>(cache: true, FlyingCurrencyTemplate.SpriteOf(type));

        var swarm = new List<Particle>();
        for (var i = 0; i < amount; i++)
        {
            var image = _pool.Get().Sized(sprite.Size.X, sprite.Size.Y);
            (image.Sprite, image.Object.Position) = (sprite, new Vector3(startPos, 0));
            var bend = RandomService.View.Vector2(startPos - swing, startPos + swing);
            swarm.Add(new Particle(image, startPos, bend, end, i == 0 ? 0 : RandomService.View.Float(0, config.FlyingMoneyDelay)));
        }

        // The clock runs past 1 by the longest lag: with a delay of 0.5 it ends at 1.5, where a
        // particle lagging 0.5 has just reached t = 1.
        var flight = Tween.Value(0, config.FlyingMoneyDelay + 1, config.FlyingMoneyDuration, time =>
        {
            foreach (var particle in swarm) particle.ShowAt(time);
        });
        _tweens.Add(flight.OwnedBy(Object).OnKill(() =>
        {
            foreach (var particle in swarm) _pool.Push(particle.Image);
            _tweens.Remove(flight);
        }));
    }

    private readonly record struct Particle(Image Image, Vector2 Start, Vector2 Bend, Vector2 End, float Lag)
    {
        public void ShowAt(float time)
        {
            var t = time - Lag;
            Image.Object.Position = new Vector3(Bezier.GetPoint(Start, Bend, Bend, End, t), 0);
            // Hidden until its lag has passed, and again on arrival.
            Image.Object.IsActive = t is > 0 and < 1;
        }
    }
}
