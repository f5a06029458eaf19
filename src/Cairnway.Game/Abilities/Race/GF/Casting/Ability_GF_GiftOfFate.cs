namespace Cairnway.Game.Abilities;

/// <summary>A completed cast teaches each nearby ally a random ability, once a battle.</summary>
public sealed class Ability_GF_GiftOfFate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly HashSet<MapUnit> effectedHeroes = [];

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true }) return;
        foreach (var ally in originUnit.AlliesInDiamond(range))
        {
            if (effectedHeroes.Add(ally)) AddRandomAbility(ally);
        }
    }
}
