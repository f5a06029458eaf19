/*
 * Judges each attacker's side afresh, and lends the reduction only against one in front.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage from the side that it faces.</summary>
public sealed class Ability_Golem_FrontArmor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float reduction = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        TakeBack();
        // Only X counts: an attacker at 5 and an owner at 3 give 1, which must equal Forward.X.
        if (attacker is null || Math.Sign(attacker.Coord.X - originUnit.Coord.X) != originUnit.Forward.X) return;
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERREDUCE, reduction);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
