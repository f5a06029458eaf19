namespace Cairnway.Game.Abilities;

/// <summary>Deals its armour as damage to the enemies around it.</summary>
public sealed class Ability_QT_IronTide(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        BodySlam.Deal(this);
    }
}
