/*
 * Grants one bonus to both accuracy and critical corrections on the first trigger, and takes both
 * back on the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Aims better at a target with open ground on all four sides.</summary>
public sealed class Ability_Ranger_Helplessness(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Sides = 4;

    private readonly int bonus = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Three free cells out of four are not enough: 3 is less than Sides.
        if (target is null || target.CurrentGrid.Diamond(1).Free().Count < Sides) return;
        OnAbilityEffect();
        Grant(AttributeType.ACCURATECORRECTION, bonus);
        Grant(AttributeType.CRITCORRECTION, bonus);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
