/*
 * Hands the configured number of bullets to the magazine on each trigger; the magazine is looked
 * up anew each time, and without one nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts bullets back into the magazine.</summary>
public sealed class Ability_Ammo_Recycle(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int bullets = config.Int(0);

    private Ability_Base_Magazine? Magazine => Mechanic<Ability_Base_Magazine>();

    public override void OnAbilityTrigger(MapUnit? target) => Magazine?.AddBulletNum(bullets);
}
