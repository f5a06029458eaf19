namespace Cairnway.Game.Abilities;

/// <summary>Hurts the allies around the target and throws them a cell outward, if they have room.</summary>
public sealed class Ability_Charge_Recoil(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        foreach (var victim in target.AlliesInSquare(1))
        {
            if (victim.CurrentGrid.Offset(victim.Coord - target.Coord) is not { } landing || !landing.CheckArrivable()) continue;
            CauseFixedDamage(victim, damage);
            victim.ShoveTo(landing, 0.2f);
        }
    }
}
