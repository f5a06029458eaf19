namespace Cairnway.Game.Abilities;

/// <summary>Drains every enemy to heal whoever on its side is missing the most health.</summary>
public sealed class Ability_Monster_LifeSiphon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string DropEffect = "Effect_Blood_Siphon";
    private const string HealEffect = "Effect_Vamprie";

    private readonly int drain = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        var enemies = originUnit.Enemies();
        if (originUnit.Side().MaxBy(ally => ally.unitData.MissingHealth) is not { } patient) return;
        patient.UnitCure(drain * enemies.Count);
        foreach (var enemy in enemies)
        {
            CauseFixedDamage(enemy, drain, absolute: true);
            Effects.Play(DropEffect, 0.8f, enemy.CurrentGrid).Node.MoveTo(patient.CurrentGrid.WorldPos, 0.7f).WithEase(Ease.OutQuad);
        }
        Effects.Play(HealEffect, 3, patient.Position);
    }
}
