/*
 * Strikes the enemies in a square of radius 2 around the owner, with a ratio that grows with its
 * heat.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Blows up, striking the enemies around as hard as the owner was hot.</summary>
public sealed class Ability_Puppet_DestructSystem(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Range = 2;

    private readonly int ratioPerHeat = config.Int(0);

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Core is not { } core) return;
        OnAbilityEffect();
        // Victims and ratio are fixed here: heat 5 at 20 per point strikes at 100, even if the
        // heat changes before the blast.
        Play(SelfDestruct(originUnit.EnemiesInSquare(Range), core.GetHeat() * ratioPerHeat));
    }

    private IEnumerator<Wait> SelfDestruct(List<MapUnit> victims, int ratio) =>
        After(1, () => victims.ForEach(victim => CauseCalcuDamage(victim, ratio)));
}
