/*
 * Reads the form points once, at the first trigger; points gained before the second trigger takes
 * the reduction back do not raise it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes 1 damage less for every form point held.</summary>
public sealed class Ability_GF_DivineDescent(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is { } form) Grant(AttributeType.FIXEDREDUCE, form.curFormPoint);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
