namespace Cairnway.Game.Abilities;

/// <summary>Comes back under control. Its first event uses it up, needed or not.</summary>
public sealed class Ability_Berserk_Revenge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive) return;
        isActive = true;
        if (!originUnit.Has(BuffEffectType.UNCONTROL)) return;
        OnAbilityEffect();
        originUnit.RemoveBuffEffect(BuffEffectType.UNCONTROL);
    }
}
