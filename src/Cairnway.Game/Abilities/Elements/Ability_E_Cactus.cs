/*
 * On trigger II, hits each unit in a diamond around the element's cell, whatever its faction, and
 * ignores the target passed in.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Sprays its spines over both sides when it is destroyed.</summary>
public sealed class Ability_E_Cactus(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly int radius = config.Int(0);
    private readonly long buff = config.Long(1);
    private readonly int damage = config.Int(2);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        foreach (var victim in originElement.Grid.Diamond(radius).Units())
        {
            // The buff is added before the damage is dealt.
            victim.AddBuffItem(buff);
            victim.SufferDamage(damage);
        }
    }
}
