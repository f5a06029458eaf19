/*
 * Adds the configured attack on each global trigger, whoever the source is, as long as the owner
 * is on the map; the gains add up.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gains attack from what befalls anybody.</summary>
public sealed class Ability_Monster_GatherSoul(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsOnMap) return;
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
    }
}
