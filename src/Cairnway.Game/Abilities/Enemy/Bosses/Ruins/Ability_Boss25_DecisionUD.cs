/*
 * The sign of the vertical stride decides who is changed: a move down strengthens this unit, a
 * move up weakens the mover. A purely sideways move does nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Makes a unit that moved up frailer, and gains attack from one that moved down.</summary>
public sealed class Ability_Boss25_DecisionUD(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float reductionChange = config.Float(0);
    private readonly long buff = config.Long(1);
    private readonly int attackGain = config.Int(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.Judges(source) || source.Stride.Y == 0) return;
        OnAbilityEffect(source);
        // Rows count upward, so a stride of -2 is a move down.
        if (source.Stride.Y < 0)
        {
            Adjust(AttributeType.ATTACK, attackGain);
            return;
        }
        source.unitData.PropertyAdjust(AttributeType.MULTIPLIERREDUCE, reductionChange);
        source.AddBuffItem(buff);
    }
}
