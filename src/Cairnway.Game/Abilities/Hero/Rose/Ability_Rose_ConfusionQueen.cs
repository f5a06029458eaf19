/*
 * Recounts the charmed enemies on each trigger and scales both the healing and the attack by that
 * number.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals and has more attack for every charmed enemy.</summary>
public sealed class Ability_Rose_ConfusionQueen(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int healEach = config.Int(0);
    private readonly int attackEach = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        int charmed = originUnit.CharmedEnemies().Count;
        originUnit.UnitCure(charmed * healEach);
        // The old grant goes first, or the attack would pile up with each trigger.
        TakeBack();
        Grant(AttributeType.ATTACK, charmed * attackEach);
    }
}
