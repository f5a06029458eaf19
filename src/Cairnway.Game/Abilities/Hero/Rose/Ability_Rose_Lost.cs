namespace Cairnway.Game.Abilities;

/// <summary>While any enemy is charmed, anybody's attack on an enemy fills that enemy's gauge.</summary>
public sealed class Ability_Rose_Lost(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly WoundWatch wound = new();

    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        wound.Watch(originUnit.IsEnemyOf(target) && originUnit.CharmedEnemies().Count > 0 ? target : null);

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => wound.Settle(target, this, Charm);
}
