namespace Cairnway.Game.Abilities;

/// <summary>The allies around the owner join in its strike, each with its own stats.</summary>
public sealed class Ability_Blood_Convergence(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.AlliesInSquare(1) is not [_, ..] friends) return;
        OnAbilityEffect();
        ReplaceStrike(ComboAttack(target, friends));
    }
}
