/*
 * On trigger II, adds a buff to each unit in a square around the element's cell, whatever its
 * faction. The effect plays even when nobody is in range.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puffs its spores over both sides when it is destroyed.</summary>
public sealed class Ability_E_Toadstool(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const string SporeEffect = "Effect_Explore_Poison";

    private readonly int range = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        foreach (var victim in originElement.Grid.Square(range).Units()) victim.AddBuffItem(buff);
        Effects.Play(SporeEffect, 4, originElement.Grid);
    }
}
