/*
 * Works in three triggers: the first marks, the second grants the bonus against a marked target,
 * the third takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks a random enemy, and deals double damage to whoever carries the mark.</summary>
public sealed class Ability_Monster_KillMark(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long mark = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The victim comes from all the owner's enemies, whatever the target is.
        if (originUnit.Enemies() is not [_, ..] enemies) return;
        OnAbilityEffect();
        enemies.Pick().AddBuffItem(mark);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // A null target gives null here, not true, so it earns no bonus.
        if (!HasGranted && target?.CheckBuffExist(mark) == true) Grant(AttributeType.MULTIPLIERADDITION, 1);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => TakeBack();
}
