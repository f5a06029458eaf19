namespace Cairnway.Game.Abilities;

/// <summary>Kills outright a target with little health left, unless it is a boss.</summary>
public sealed class Ability_Assassin_Shutdown(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int threshold = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true, unitData.isBoss: false } || target.unitData.curHealth >= threshold) return;
        OnAbilityEffect();
        target.UnitDeath(showSlowMotion: true);
    }
}
