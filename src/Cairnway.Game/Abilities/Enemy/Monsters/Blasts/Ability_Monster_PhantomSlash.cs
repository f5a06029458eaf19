namespace Cairnway.Game.Abilities;

/// <summary>Slashes on from enemy to enemy and, if the chain runs its length, appears beside the last.</summary>
public sealed class Ability_Monster_PhantomSlash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int jumps = config.Int(0);
    private readonly int radius = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        if (originUnit.TeleportTo(CatapultAttack(target)?.CurrentGrid.NearestFree(), commit: false)) originUnit.FadeIn(0.3f);
    }

    /// <summary>Returns the last victim, or null if the chain ran out of enemies.</summary>
    private MapUnit? CatapultAttack(MapUnit first)
    {
        int slashes = 0;
        foreach (var victim in originUnit.ChainFrom(first, radius))
        {
            CauseCalcuDamage(victim);
            if (++slashes >= jumps) return victim;
        }
        return null;
    }
}
