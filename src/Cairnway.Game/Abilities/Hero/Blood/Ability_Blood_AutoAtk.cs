namespace Cairnway.Game.Abilities;

/// <summary>Attacks the enemy it faces without spending an action, and strikes twice when badly hurt.</summary>
public sealed class Ability_Blood_AutoAtk(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float threshold = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        var faced = originUnit.CurrentGrid.Offset(originUnit.Forward)?.mapUnit;
        if (!originUnit.IsEnemyOf(faced)) return;
        OnAbilityEffect();
        Play(ExtraExchange(faced, Stats.HealthRatio >= threshold ? 1 : 2));
    }
}
