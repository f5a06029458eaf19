/*
 * The first trigger stores cells, not units, in Markers, so an enemy that moves off its marked
 * cell before the second trigger escapes that mark.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks every enemy's cell, and later strikes whoever stands there with lightning.</summary>
public sealed class Ability_Boss22_Thunder(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target) =>
        Markers.Mark(originUnit.Enemies().Select(enemy => enemy.CurrentGrid));

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        OnAbilityEffect();
        // The roll sits inside the callback, so it is made afresh on each call.
        ThunderOnMarkers(victim => CauseFixedDamage(victim, RollDice(dice, sides)));
    }
}
