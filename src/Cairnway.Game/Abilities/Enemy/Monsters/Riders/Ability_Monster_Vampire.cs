namespace Cairnway.Game.Abilities;

/// <summary>Heals by a share of the damage it deals. What does not fit raises its maximum health.</summary>
public sealed class Ability_Monster_Vampire(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target) => Drink(Exchange?.attackRecord);

    public override void OnAbilityTriggerII(MapUnit? target) => Drink(Exchange?.counterRecord);

    private void Drink(AttackRecord? strike)
    {
        if (strike is not { IsMiss: false }) return;
        OnAbilityEffect();
        Gorge(Maths.CeilToInt(share * strike.finalDamage));
    }
}
