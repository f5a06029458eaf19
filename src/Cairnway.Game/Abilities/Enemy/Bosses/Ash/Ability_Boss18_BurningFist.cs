namespace Cairnway.Game.Abilities;

/// <summary>Burns the target and its neighbours, and hurts each by the armour it has over them.</summary>
public sealed class Ability_Boss18_BurningFist(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long burn = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        Crush(target);
        target.AddBuffItem(burn);
        foreach (var neighbour in target.AlliesInSquare(1))
        {
            neighbour.AddBuffItem(burn);
            Crush(neighbour);
        }
    }

    private void Crush(MapUnit victim) => CauseFixedDamage(victim, Math.Max(Stats.lastArmor - victim.unitData.lastArmor, 0));
}
