namespace Cairnway.Game.Abilities;

/// <summary>Wounds its owner on the first turn and heals it on every other.</summary>
public sealed class Ability_Blood_BloodSacrifice(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly int heal = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (Turns.currentTurn == 1) originUnit.UnitHurt(Maths.RoundToInt(share * Stats.lastHealth));
        else originUnit.UnitCure(heal);
    }
}
