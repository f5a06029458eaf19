/*
 * Grants extra movement once, at construction, and takes it back in OnKill. Each trigger settles
 * the unused or overspent movement as a cure or a loss of health.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lends movement that costs health to use; the owner's own movement heals it when left unused.</summary>
public sealed class Ability_Blood_Pranayama : AbilityBase
{
    private const int MostOverspent = 2, MostSaved = 24;

    private readonly int extraMove;
    private readonly int lossPerCell;
    private readonly int healPerCell;

    public Ability_Blood_Pranayama(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (extraMove, lossPerCell, healPerCell) = (config.Int(0), config.Int(1), config.Int(2));
        Grant(AttributeType.MOVEPOINT, extraMove);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // Leaves the loan out of the count. With lastMovePoint 5 and extraMove 2, moving 4 cells
        // gives -1 and costs one lossPerCell, while moving 1 gives 2 and cures twice healPerCell.
        int balance = Math.Clamp(Stats.lastMovePoint - originUnit.CalcuMoveDistance() - extraMove, -MostOverspent, MostSaved);
        if (balance < 0) originUnit.HpChange(balance * lossPerCell);
        else originUnit.UnitCure(balance * healPerCell);
    }

    public override void OnKill() => TakeBack();
}
