/*
 * The first trigger moves both units and sets isActive, the second turns that flag into a damage
 * bonus, and the third or a called-off strike ends both.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Steps back, draws the target into the cell just left, and hits it the harder for it.</summary>
public sealed class Ability_Charge_Lure(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float extraDamage = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        EndLure();
        var start = originUnit.CurrentGrid;
        // With no cell behind, or one that can't be entered, isActive stays false and no bonus
        // follows.
        if (target is null || start.Offset(originUnit.StepAwayFrom(target)) is not { } behind || !behind.CheckArrivable()) return;
        OnAbilityEffect();
        isActive = true;
        // The owner goes first, because the target is shoved into the cell it frees.
        originUnit.ShoveTo(behind, 0.2f);
        target.ShoveTo(start, 0.3f, Ease.OutBack);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (isActive) Grant(AttributeType.MULTIPLIERADDITION, extraDamage);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => EndLure();

    protected override void OnStrikeCalledOff() => EndLure();

    private void EndLure()
    {
        isActive = false;
        TakeBack();
    }
}
