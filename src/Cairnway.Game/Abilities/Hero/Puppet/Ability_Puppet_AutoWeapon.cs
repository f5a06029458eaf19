/*
 * The first trigger fires at the first ally listed within two cells of the target, and the second
 * adds a point of heat if a dart was fired.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Fires a dart at an ally of the target, and warms up for it.</summary>
public sealed class Ability_Puppet_AutoWeapon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 2;
    private const int MostDamage = 6;

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target?.AlliesInDiamond(Radius) is not [var bystander, ..]) return;
        // Set only once a bystander is found, so that an attack on a lone target brings no heat.
        isActive = true;
        OnAbilityEffect();
        Play(SplitArrow(bystander));
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Core?.HeatAdjust(1);
    }

    private IEnumerator<Wait> SplitArrow(MapUnit unit) =>
        After(originUnit.logicControl.SubAttackToGrid(unit.Position), () => CauseFixedDamage(unit, Between(1, MostDamage)));
}
