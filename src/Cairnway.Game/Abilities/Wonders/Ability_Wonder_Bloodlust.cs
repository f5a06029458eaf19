namespace Cairnway.Game.Abilities;

/// <summary>A hero heals a share of its maximum health.</summary>
public sealed class Ability_Wonder_Bloodlust(AbilityConfig config) : AbilityBase(config)
{
    private readonly float share = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is { IsHero: true }) source.UnitCure(Maths.RoundToInt(share * source.unitData.lastHealth));
    }
}
