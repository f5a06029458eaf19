namespace Cairnway.Game.Abilities;

/// <summary>Every beast of the player's that can reach the target joins the strike, the owner included.</summary>
public sealed class Ability_Beast_WildFlank(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        if (Beasts.Of(FactionTag.PLAYER).FindAll(beast => beast.CanReach(target)) is not [_, ..] joiners) return;
        OnAbilityEffect();
        ReplaceStrike(ComboAttack(target, joiners));
    }
}
