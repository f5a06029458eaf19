/*
 * The first trigger compares the two units and keeps the result in isActive; the second takes back
 * any critical bonus and, if the owner was mightier, rolls to kill a target still on the map.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, may slay a lesser enemy outright. A lesser boss takes a critical hit instead.</summary>
public sealed class Ability_GF_Divinity(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        isActive = Form is { isForm: true } && target is not null && Might(Stats) > Might(target.unitData);
        if (isActive && target is { unitData.isBoss: true }) Grant(AttributeType.CRITCORRECTION, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        TakeBack();
        if (!isActive) return;
        isActive = false;
        if (target is { IsOnMap: true, unitData.isBoss: false } && Chance(chance)) target.UnitDeath(true);
    }

    /// <summary>
    /// Attack, armor and health weigh the same: 10 + 5 + 30 makes 45, which beats 44 but not
    /// another 45.
    /// </summary>
    private static int Might(UnitData data) => data.lastAttack + data.lastArmor + data.lastHealth;
}
