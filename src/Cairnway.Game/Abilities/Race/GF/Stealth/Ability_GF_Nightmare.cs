/*
 * Works with the owner's Ability_Base_Hide and does little without it. The first trigger sets that
 * ability's nightmare flag for a strike, and the second clears it and puts the dream buff on the
 * target. Apart from that pair, the third hides the owner and the fourth gives the dream buff to
 * the closest enemy.
 */
namespace Cairnway.Game.Abilities;

/// <summary>
/// Strikes without being revealed and leaves a buff on the target. It also hides, and haunts the nearest enemy.
/// </summary>
public sealed class Ability_GF_Nightmare(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long hideBuffID = config.Long(0);
    private readonly long dreamBuffID = config.Long(1);

    private Ability_Base_Hide? Stealth => Mechanic<Ability_Base_Hide>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Armed only if the hide ability is found; otherwise the second trigger returns at once.
        if (Stealth is { } stealth) isActive = stealth.nightmare = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        Stealth?.nightmare = false;
        target?.AddBuffItem(dreamBuffID);
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (Stealth is null) return;
        OnAbilityEffect();
        originUnit.AddBuffItem(hideBuffID);
    }

    public override void OnAbilityTriggerIV(MapUnit? target)
    {
        if (Stealth is null) return;
        OnAbilityEffect();
        MapUtils.GetClosestEnemyGrid(originUnit)?.mapUnit?.AddBuffItem(dreamBuffID);
    }
}
