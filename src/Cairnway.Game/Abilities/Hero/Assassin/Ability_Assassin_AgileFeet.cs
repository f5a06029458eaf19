/*
 * Turns the distance moved into MISS, until the second trigger takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Dodges better for every cell it has moved.</summary>
public sealed class Ability_Assassin_AgileFeet(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float dodgePerCell = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A grant in force is neither stacked nor recomputed.
        if (HasGranted || !originUnit.HasMoved) return;
        OnAbilityEffect();
        // Three cells at 0.05 each give 0.15.
        Grant(AttributeType.MISS, dodgePerCell * originUnit.CalcuMoveDistance());
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
