/*
 * Two buffs carry the state: the first trigger adds anger and trades it for rage at boilingPoint,
 * while the second takes one anger off and, under rage, heals from the strike just landed.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gains and sheds anger; enough of it turns into a rage in which its strikes heal it.</summary>
public sealed class Ability_Boss21_AngerChains(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long anger = config.Long(0);
    private readonly int boilingPoint = config.Int(1);
    private readonly long rage = config.Long(2);
    private readonly float healShare = config.Float(3);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (originUnit.AddBuffItem(anger) is not { } stacks || stacks.count < boilingPoint) return;
        originUnit.AddBuffItem(rage);
        originUnit.TryRemoveBuff(anger);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        OnAbilityEffect();
        // Three stacks become two; a single stack is removed as a buff instead of being left at
        // zero.
        if (originUnit.TryGetBuffByID(anger) is { count: >= 2 } stacks) stacks.count--;
        else originUnit.TryRemoveBuff(anger);
        originUnit.unitInfo.UpdateBuff();
        if (originUnit.CheckBuffExist(rage) && LandedStrike is { } strike)
        {
            // Rounded up, so a share of 0.3 of 11 damage heals 4.
            originUnit.UnitCure(Maths.CeilToInt(healShare * strike.finalDamage));
        }
    }
}
