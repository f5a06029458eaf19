/*
 * Holds two forms of one boss. The constructor sets the damage limit and the first skin. The
 * trigger lifts the limit and swaps attributes, health, abilities and skin, but does nothing for a
 * dead unit.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes only so much from one hit, and near the end is born again in a second form with other abilities.</summary>
public sealed class Ability_Boss18_Nirvana : AbilityBase
{
    private const string FirstSkin = "original";
    private const string SecondSkin = "transform";

    private readonly int secondHealth;
    private readonly int moveGain;
    private readonly long[] secondAbilities;

    public Ability_Boss18_Nirvana(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (secondHealth, moveGain) = (config.Int(1), config.Int(2));
        secondAbilities = [config.Long(3), config.Long(4), config.Long(5)];
        Stats.damageLimit = config.Int(0);
        unit.logicControl.SetSkeletonSkin(FirstSkin);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.IsDead) return;
        Stats.damageLimit = int.MaxValue;
        // Must run before RenewHealth, since the armour gained equals the health left: 30 health
        // gives 30 armour.
        Adjust(AttributeType.ARMOR, Stats.curHealth);
        Adjust(AttributeType.ATTACKRANGE, 1);
        Adjust(AttributeType.MOVEPOINT, moveGain);
        originUnit.RenewHealth(secondHealth);
        // Removal comes before the additions, so an id found in both lists is still there at the
        // end.
        foreach (long id in Stats.ability) originUnit.RemoveAbility(id);
        foreach (long id in secondAbilities) originUnit.AddAbility(id);
        originUnit.logicControl.SetSkeletonSkin(SecondSkin);
    }
}
