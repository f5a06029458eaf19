/*
 * Turns the distance moved into an attack bonus on the first trigger and takes it back on the
 * second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Attacks harder for every cell moved first.</summary>
public sealed class Ability_Common_Charge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attackPerCell = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // HasGranted keeps a repeated trigger from stacking the bonus.
        if (HasGranted || !originUnit.HasMoved) return;
        OnAbilityEffect();
        // Three cells at 2 per cell grant 6 attack.
        Grant(AttributeType.ATTACK, originUnit.CalcuMoveDistance() * attackPerCell);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
