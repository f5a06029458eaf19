/*
 * Spans two events: the first notes a target monster at full health, and the second, if that same
 * target is now dead, damages its allies nearby.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A monster killed from full health bursts over the monsters near it.</summary>
public sealed class Ability_Wonder_BurstStrike(AbilityConfig config) : AbilityBase(config)
{
    private const int Radius = 2;

    private readonly int damage = config.Int(0);

    private MapUnit? tempUnit;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target is { IsMonster: true, unitData.MissingHealth: <= 0 }) tempUnit = target;
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        var victim = tempUnit;
        // Cleared even if the monster survived, so a later kill cannot burst on an old mark.
        tempUnit = null;
        if (victim is not { IsDead: true } || target != victim) return;
        OnAbilityEffect(source ?? victim);
        victim.AlliesInDiamond(Radius).ForEach(bystander => bystander.SufferDamage(damage));
    }
}
