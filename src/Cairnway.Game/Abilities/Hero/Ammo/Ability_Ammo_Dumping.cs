namespace Cairnway.Game.Abilities;

/// <summary>Turns a point of armour into a bullet when the magazine is empty.</summary>
public sealed class Ability_Ammo_Dumping(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Magazine? Magazine => Mechanic<Ability_Base_Magazine>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Magazine is not { curNum: 0 } magazine || Stats.lastArmor <= 0) return;
        OnAbilityEffect();
        magazine.AddBulletNum(1);
        Adjust(AttributeType.ARMOR, -1);
    }
}
