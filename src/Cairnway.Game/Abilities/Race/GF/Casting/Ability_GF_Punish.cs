namespace Cairnway.Game.Abilities;

/// <summary>While casting, hurts nearby enemies by a share of the owner's maximum health.</summary>
public sealed class Ability_GF_Punish(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly float factor = config.Float(1);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsCasting: true }) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(range))
            CauseFixedDamage(enemy, Maths.CeilToInt(factor * Stats.lastHealth));
    }
}
