namespace Cairnway.Game.Abilities;

/// <summary>An attack counts as a back-stab whenever the row's conditions hold.</summary>
public sealed class Ability_Assassin_Unprepared(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (BackStab is not { isActive: false } backStab) return;
        OnAbilityEffect();
        backStab.Effective();
    }
}
