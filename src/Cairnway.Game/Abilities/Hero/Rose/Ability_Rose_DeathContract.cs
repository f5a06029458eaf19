/*
 * Needs a charmed source and the charm mechanic; each neighbour's gauge is filled before the
 * damage is dealt.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A charmed enemy's event wounds its neighbours and adds to their gauges.</summary>
public sealed class Ability_Rose_DeathContract(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int stacks = config.Int(0);

    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source?.IsCharmed != true || Charm is not { } charm) return;
        // These are the source's allies, not the owner's, so the filter keeps just those who are
        // the owner's enemies.
        foreach (var neighbour in source.AlliesInSquare(1).FindAll(originUnit.IsEnemyOf))
        {
            charm.AddBuff2Target(neighbour, stacks);
            CauseFixedDamage(neighbour, Stats.lastAttack);
        }
    }
}
