namespace Cairnway.Game.Abilities;

/// <summary>Deals a share of the health that the target is missing.</summary>
public sealed class Ability_Ghost_Harvest(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, Maths.RoundToInt(share * target.unitData.MissingHealth));
    }
}
