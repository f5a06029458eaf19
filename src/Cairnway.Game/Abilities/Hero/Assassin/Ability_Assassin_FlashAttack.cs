namespace Cairnway.Game.Abilities;

/// <summary>A back-stab leaps on from enemy to enemy, and the owner appears beside the last.</summary>
public sealed class Ability_Assassin_FlashAttack(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float FadeInSeconds = 0.3f;

    private readonly int bounces = config.Int(0);
    private readonly int radius = config.Int(1);

    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (BackStab is not { isActive: true } || target is null) return;
        OnAbilityEffect();
        var last = CatapultAttack(target, bounces);
        if (!originUnit.TeleportTo(last.CurrentGrid.NearestFree(), commit: false)) return;
        originUnit.logicControl.ShowAlphaAni(0, FadeInSeconds, useFrom: true, Ease.OutQuad);
    }

    /// <summary>Strikes along the chain, and returns the unit at which it ended.</summary>
    private MapUnit CatapultAttack(MapUnit curUnit, int curIndex)
    {
        foreach (var next in originUnit.ChainFrom(curUnit, radius).Take(Math.Max(curIndex, 1)))
        {
            CauseCalcuDamage(next);
            curUnit = next;
        }
        return curUnit;
    }
}
