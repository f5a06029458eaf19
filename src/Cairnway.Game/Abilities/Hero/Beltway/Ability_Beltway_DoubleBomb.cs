namespace Cairnway.Game.Abilities;

/// <summary>Restores the chance that a throw lays a second bomb.</summary>
public sealed class Ability_Beltway_DoubleBomb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);

    private Ability_Beltway_Bomb? Core => Mechanic<Ability_Beltway_Bomb>();

    public override void OnAbilityTrigger(MapUnit? target) => Core?.SetDouble(chance);
}
