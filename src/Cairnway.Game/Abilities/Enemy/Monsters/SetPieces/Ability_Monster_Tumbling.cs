namespace Cairnway.Game.Abilities;

/// <summary>Rolls one cell away from a strike, which is sure to miss if that takes the owner out of reach.</summary>
public sealed class Ability_Monster_Tumbling(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        TakeBack();
        if (attacker is null || !originUnit.IsOnMap || level < 1) return;
        if (originUnit.CurrentGrid.Diamond(1).Free() is not [_, ..] free) return;
        level--;
        OnAbilityEffect();
        originUnit.TeleportTo(free.Pick());
        if (!attacker.AttackArea().Contains(originUnit.CurrentGrid)) Grant(AttributeType.MISS, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();

    public override void OnAbilityTriggerIII(MapUnit? target) => level = 1;
}
