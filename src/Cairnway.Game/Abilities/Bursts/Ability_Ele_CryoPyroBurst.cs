/*
 * Runs in two stages: the ice burst returns the units it cut, and a timed sequence then spikes
 * each of them and sends shards to the cells of their adjacent allies.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ice burst, after which every ally that it cut bursts in turn.</summary>
public sealed class Ability_Ele_CryoPyroBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly int shardDamage = config.Int(1);
    private readonly int outerDamage = config.Int(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Play(SubIceBurst(Burst.Ice(target, damage, shardDamage)));
    }

    private IEnumerator<Wait> SubIceBurst(List<MapUnit> subUnits)
    {
        yield return Wait.Seconds(0.5f);
        List<MapGrid> outerRing = [];
        foreach (var centre in subUnits)
        {
            Burst.Spike(centre, shardDamage);
            // Cells are kept, not units, so a shard hits whoever stands there when its turn comes.
            // A cell near two centres is listed twice and can be hit twice.
            outerRing.AddRange(centre.AlliesInDiamond(1).Select(ally => ally.CurrentGrid));
        }
        foreach (var grid in outerRing)
        {
            yield return Wait.Seconds(0.05f);
            if (grid.mapUnit is { } victim) Burst.Shard(victim, outerDamage);
        }
    }
}
