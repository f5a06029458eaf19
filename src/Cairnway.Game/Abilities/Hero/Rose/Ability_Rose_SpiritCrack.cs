namespace Cairnway.Game.Abilities;

/// <summary>Held by a copy: the unit it was split from suffers the copy's whole health as damage.</summary>
public sealed class Ability_Rose_SpiritCrack(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private MapUnit? self;

    public void SetSelfUnit(MapUnit u) => self = u;

    public override void OnAbilityTrigger(MapUnit? target) => self?.SufferDamage(Stats.health);
}
