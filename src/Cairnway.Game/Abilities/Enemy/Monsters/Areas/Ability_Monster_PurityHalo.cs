namespace Cairnway.Game.Abilities;

/// <summary>Strips the helpful buffs of the enemies within its aura.</summary>
public sealed class Ability_Monster_PurityHalo(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Mechanic<Ability_Base_Halo>()?.GetEnemyUnitsInHalo() is not [_, ..] enemies) return;
        OnAbilityEffect();
        foreach (var enemy in enemies) enemy.DispelAllBuff();
    }
}
