namespace Cairnway.Game.Abilities;

/// <summary>Instead of striking, flashes through its target and all behind it, leaving a ghost where it stood.</summary>
public sealed class Ability_Boss32_Flash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly FlashSlash flash = new(config);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        if (flash.Plan(this, target.Coord - originUnit.Coord, commit: false, LeaveGhost) is not { } routine) return;
        OnAbilityEffect();
        Exchange?.hasCounter = true;
        ReplaceStrike(routine);
    }

    private void LeaveGhost(MapGrid cell) => originUnit.FindAbility<Ability_Boss32_GhostArray>()?.SwpanGhost(cell);
}
