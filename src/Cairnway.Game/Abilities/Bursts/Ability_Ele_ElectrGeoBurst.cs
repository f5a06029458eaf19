namespace Cairnway.Game.Abilities;

/// <summary>Lightning that first throws a phantom of the target onto the owner's side.</summary>
public sealed class Ability_Ele_ElectrGeoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);
    private readonly int lifetime = config.Int(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        SummonPhantom(target, target.CurrentGrid.NearestFree(), lifetime);
        Burst.Lightning(target, RollDice(dice, sides));
    }
}
