/*
 * Picks the closest ally of the source monster and plays a coroutine that flies a spear to it,
 * dealing the damage only on arrival. With no such ally, nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A spear of bone flies from a monster to the nearest other monster.</summary>
public sealed class Ability_Wonder_BoneSpear(AbilityConfig config) : AbilityBase(config)
{
    private const string SpearEffect = "Bullet_Javelin_Bone";
    private const string ImpactEffect = "Effect_FlameBurst_Bone";
    private const float Speed = 20;

    private readonly int damage = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsMonster: true } || source.Allies().MinBy(source.DistanceTo) is not { } victim) return;
        OnAbilityEffect(source);
        Play(Throw(source.Centre, victim));
    }

    private IEnumerator<Wait> Throw(Vector2 start, MapUnit victim)
    {
        // The aim is taken once: a victim that moves during the flight is still damaged, though
        // the spear and impact go to its old place.
        var end = victim.Centre;
        float flight = Vector2.Distance(start, end) / Speed;
        Effects.Play(SpearEffect, flight + 0.1f, start).Turned(end - start).Node.MoveTo(end, flight).WithEase(Ease.Linear);
        yield return Wait.Seconds(flight);
        Effects.Play(ImpactEffect, 1, end);
        victim.SufferDamage(damage);
    }
}
