/*
 * Picks one enemy at random from the whole map and buffs it; with no enemy to pick, the ability is
 * only announced.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on a random enemy.</summary>
public sealed class Ability_Monster_Constraint(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.Enemies().GetRandomObj()?.AddBuffItem(buff);
    }
}
