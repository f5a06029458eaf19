namespace Cairnway.Game.Abilities;

/// <summary>A shot along a row or column goes on through the enemies behind the target, weaker with every cell.</summary>
public sealed class Ability_Ranger_PenetrateBow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string PierceEffect = "Effect_Penetrate";
    private const int Length = 13;

    private readonly int lossPerCell = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is not { } line || Exchange?.attackRecord is not { } strike) return;
        OnAbilityEffect();
        foreach (var grid in target.CurrentGrid.Ray(line, Length).FindAll(originUnit.CheckIsEnmeyGrid))
        {
            if (grid.mapUnit is not { } enemy) continue;
            int damage = strike.finalDamage - target.DistanceTo(enemy) * lossPerCell;
            if (damage > 0) CauseFixedDamage(enemy, damage);
        }
        Effects.Play(PierceEffect, 2, target.CurrentGrid).Turned(line);
    }
}
