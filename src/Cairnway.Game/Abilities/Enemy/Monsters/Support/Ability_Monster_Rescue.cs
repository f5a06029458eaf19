namespace Cairnway.Game.Abilities;

/// <summary>Heals whoever on its side has the smallest share of health left.</summary>
public sealed class Ability_Monster_Rescue(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string HealEffect = "Effect_Recover";

    private readonly int heal = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (originUnit.Side().MinBy(ally => ally.unitData.HealthRatio) is not { } patient) return;
        patient.UnitCure(heal);
        Effects.Play(HealEffect, 1.5f, patient.Position);
    }
}
