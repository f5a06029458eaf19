/*
 * On a completed cast, adds the same buff to each ally in reach. A strengthened cast changes only
 * how far it reaches, using strongRange in place of range.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast gives nearby allies a buff.</summary>
public sealed class Ability_GF_SacredDefense(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly int strongRange = config.Int(1);
    private readonly int buffID = config.Int(2);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } cast) return;
        OnAbilityEffect();
        foreach (var ally in originUnit.AlliesInDiamond(cast.isStrength ? strongRange : range)) ally.AddBuffItem(buffID);
    }
}
