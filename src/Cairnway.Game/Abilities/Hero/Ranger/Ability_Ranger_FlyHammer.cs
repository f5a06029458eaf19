/*
 * Grants the multiplier on the first trigger if the cell behind the target is blocked, and settles
 * up on the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hits harder, and leaves a buff, when the target has its back to something.</summary>
public sealed class Ability_Ranger_FlyHammer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float multiplier = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is not { } line) return;
        // A null cell counts as blocked too, since null is not true.
        if (target.CurrentGrid.Offset(line)?.CheckArrivable() == true) return;
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERADDITION, multiplier);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // TakeBack comes first, so the multiplier is withdrawn even when no strike landed.
        if (!TakeBack() || LandedStrike is null) return;
        OnAbilityEffect();
        target?.AddBuffItem(buff);
    }
}
